namespace LastLift.Enemies;

/// <summary>The names that every figure's skeleton gives to the bones that the rules look up.</summary>
public static class HumanoidBones
{
    public const string Hips = "Hips";
    public const string Head = "Head";
    public const string LeftFoot = "LeftFoot";
    public const string RightFoot = "RightFoot";
}
