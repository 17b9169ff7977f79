/*
 * Gathers labelled pictures until a grid is full, then draws and saves them as one PNG. Add stores
 * a cell and calls WriteSheet when the count reaches columns times rows, and Dispose does the same
 * for what is left, so an owner that skips Dispose loses the last cells. WriteSheet places the
 * cells, leaves their drawing to DrawCell, and empties the list for the next sheet.
 */
using SkiaSharp;

namespace Velorix.Tools;

/// <summary>Lays labelled pictures out in a grid, and writes it as numbered PNG files of a size that fits a monitor.</summary>
internal sealed class ContactSheets(string pathStem, int cellSize, SKColor backdrop) : IDisposable
{
    public const int Width = 1800;

    private const int Height = 1400;
    private const int LabelHeight = 22;
    private const int Margin = 4;

    private static readonly SKColor Paper = new(0xFF1B2238);
    private static readonly SKFont Lettering = new(SKTypeface.FromStream(Typefaces.OpenFile("OpenSans-Bold")), 14);

    private readonly List<(string Label, Texture Picture)> cells = [];
    private int sheets;

    /// <summary>The pixels that a picture may take either way.</summary>
    public int PictureSize => cellSize - 2 * Margin;

    public int Columns => Width / cellSize;

    private int RowHeight => cellSize + LabelHeight;

    public void Add(string label, Texture picture)
    {
        cells.Add((label, picture));
        // Whole cells are counted: at a cell size of 300, 1800 / 300 gives 6 columns and 1400 /
        // 322 gives 4 rows, so the 24th picture writes the sheet.
        if (cells.Count == Columns * (Height / RowHeight))
            WriteSheet();
    }

    /// <summary>Writes the last sheet, however empty.</summary>
    public void Dispose()
    {
        if (cells.Count > 0)
            WriteSheet();
    }

    private void WriteSheet()
    {
        // Rounds up, so 7 cells in 6 columns take 2 rows.
        var rows = (cells.Count + Columns - 1) / Columns;
        var columns = Math.Min(cells.Count, Columns);
        using var bitmap = new SKBitmap(columns * cellSize, rows * RowHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Paper);
        foreach (var (index, (label, picture)) in cells.Index())
        {
            // Undoes the shift and the label's squeeze before the next cell.
            using var saved = new SKAutoCanvasRestore(canvas);
            canvas.Translate(index % Columns * cellSize + Margin, index / Columns * RowHeight + Margin);
            DrawCell(canvas, label, picture);
        }

        var path = $"{pathStem}-{++sheets:00}.png";
        Png.Write(path, new Texture(bitmap.Width, bitmap.Height, bitmap.Bytes));
        Console.WriteLine(path);
        cells.Clear();
    }

    private void DrawCell(SKCanvas canvas, string label, Texture picture)
    {
        var frame = SKRect.Create(PictureSize, PictureSize);
        using var paint = new SKPaint { Color = backdrop, IsAntialias = true };
        canvas.DrawRect(frame, paint);
        using var image = Png.ToImage(picture);
        var place = frame.AspectFit(new SKSize(picture.Width, picture.Height));
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear));

        paint.Color = SKColors.White;
        // Squeezes a wide label sideways to the picture's width; a narrow one keeps its shape.
        canvas.Scale(Math.Min(1, PictureSize / Lettering.MeasureText(label)), 1);
        canvas.DrawText(label, 0, PictureSize + Lettering.Size + Margin, SKTextAlign.Left, Lettering, paint);
    }
}
