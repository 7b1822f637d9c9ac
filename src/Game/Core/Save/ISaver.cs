namespace LastLift.Core;

/// <summary>Writes the save record to storage.</summary>
public interface ISaver
{
    /// <param name="saveWithoutConditions">Write even inside a level, where changes normally stay in memory.</param>
    void Save(bool saveWithoutConditions);
}
