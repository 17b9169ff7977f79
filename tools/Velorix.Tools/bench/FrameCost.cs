namespace Velorix.Tools;

/// <summary>What one frame took. Times are in milliseconds; the processor's is that of all threads together.</summary>
internal readonly record struct FrameCost(
    float Total, float Drawing, float Processor, int Bytes, int MethodsCompiled, DrawStatistics Drawn)
{
    public const string Columns = "total_ms,drawing_ms,processor_ms,bytes,methods_compiled,triangles,draws";

    public float Update => Total - Drawing;

    public override string ToString() =>
        $"{Total:0.00},{Drawing:0.00},{Processor:0.00},{Bytes},{MethodsCompiled},{Drawn.Triangles},{Drawn.Draws}";
}
