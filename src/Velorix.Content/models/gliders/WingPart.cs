namespace Velorix.Content;

/// <summary>A piece of a glider, drawn about the point from which the bike hangs.</summary>
internal delegate void WingPart(MeshBuilder mesh);
