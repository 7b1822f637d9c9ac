namespace LastLift.Services;

/// <summary>A development aid: the keys 1 and 2 play a launcher's shot and its reload.</summary>
public sealed class TestShot : Behaviour
{
    protected override void OnFrame()
    {
        if (World.Current.Keys.WentDown('1'))
            Node.Require<Animator>().Play("RPG_7_Shot");
        if (World.Current.Keys.WentDown('2'))
            Node.Require<Animator>().Play("RPG_7_Reload");
    }
}
