namespace LastLift.Core;

/// <summary>One key of the saved game.</summary>
/// <param name="InRecord">Whether it lies in the save record; the others are stored directly, and at once.</param>
/// <param name="Range">What a read may take from it; none for flags and texts, whose readers cope with anything.</param>
public sealed record StoredKey(string Text, StoredKind Kind, bool InRecord, StoredRange? Range = null);
