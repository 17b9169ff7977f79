namespace Velorix.Game;

/// <summary>For proof-reading: add it to a node to append every text of the scene and of the unloaded menus to a file.</summary>
public sealed class FindAllText : Component
{
    public const string FileName = "AllTheText.txt";

    protected override void OnStart()
    {
        var unloaded = Stage.FindAll<IMenu>()
            .Select(menu => menu.menuModel is { } view ? Assets.Load<Node>(view.Key) : null)
            .OfType<Node>()
            .SelectMany(view => view.GetAllBelow<Label>());
        var texts = Stage.FindAll<Label>().Concat(unloaded)
            .Select(label => label.Text)
            .Where(text => text.Any(char.IsLetter))
            .Distinct();
        var path = Path.Combine(Platform.Facts.DataDirectory, FileName);
        OutsideFile.WriteInPlace(path, string.Concat(texts.Select((text, index) => $"Text {index}: {text}\n")), append: true);
    }
}
