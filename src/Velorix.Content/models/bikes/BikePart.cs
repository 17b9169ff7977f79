namespace Velorix.Content;

/// <summary>Anything that is fitted to a bike: a frame, a wheel, handlebars, a basket.</summary>
internal delegate void BikePart(Workshop bike);
