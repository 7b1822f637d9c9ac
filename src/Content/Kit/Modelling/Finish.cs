namespace LastLift.Content;

/// <summary>How a surface takes the light. A model is drawn as one mesh for each finish it uses.</summary>
public enum Finish
{
    Matte,
    Glossy,

    /// <summary>Glossy, and as see-through as its colour's alpha says.</summary>
    Glass,
}
