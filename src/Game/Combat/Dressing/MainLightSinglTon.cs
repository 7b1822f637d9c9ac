namespace LastLift.Combat;

/// <summary>The switch of the scene's sun.</summary>
public sealed class MainLightSinglTon : Singleton<MainLightSinglTon>
{
    public void LightOff() => Node.Require<Sun>().Enabled = false;

    public void LightOn() => Node.Require<Sun>().Enabled = true;
}
