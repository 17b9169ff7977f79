namespace Velorix.Content;

/// <summary>Anything that a rider has on: a face, hair, a hat, a print, a backpack.</summary>
internal delegate void Garment(Figure figure);
