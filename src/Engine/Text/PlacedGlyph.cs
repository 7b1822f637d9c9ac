namespace LastLift.Engine;

/// <summary>A character and its pen point on the baseline, measured from the middle of the text's box.</summary>
/// <param name="Character">The character.</param>
/// <param name="Pen">Its left end on the baseline.</param>
/// <param name="Color">The colour that a tag gave it, if any.</param>
public readonly record struct PlacedGlyph(char Character, Vector2 Pen, Color? Color);
