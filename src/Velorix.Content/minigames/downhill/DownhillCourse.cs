namespace Velorix.Content;

/// <summary>One downhill course, told as legs from a flat start: each runs so far, drops so far, and bends so far.</summary>
internal sealed record DownhillCourse(string Name, int Seed, float Woods, (float Length, float Drop, float Turn)[] Legs);
