namespace LastLift.Core;

/// <summary>A money spawner that the button on its node sets off.</summary>
public sealed class MoneyButton : MoneyUIParticleSpawner
{
    protected override void OnCreated() =>
        Node.Require<Button>().OnClick(Spawn).OnClick(GameAnalTool.OnEventClickButtonNextPlayPlusApp);
}
