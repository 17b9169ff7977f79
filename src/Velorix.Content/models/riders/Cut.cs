namespace Velorix.Content;

/// <summary>How much of a limb a sleeve or a trouser leg covers.</summary>
internal enum Cut
{
    Long,
    Short,
    None,
}
