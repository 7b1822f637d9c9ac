using LastLift.Combat;
using LastLift.Content;
using LastLift.Enemies;

namespace LastLift.Playtest;

/// <summary>The cast at work on a bare roof: climbing, chasing, falling and bursting.</summary>
internal sealed class CastActionShots : IShotSet
{
    public void Take(Photographer photographer)
    {
        Film(photographer, "climb", new Vector3(24, 9, -42), new Vector3(0, -1, -20), [0.6f, 0.55f, 0.3f, 0.3f], ground =>
        {
            string[] kinds = ["big", "usual", "fat", "jumper", "usual"];
            foreach (var (i, kind) in kinds.Index())
                ground.Climb(kind, depth: 4 + i % 2, x: 4.5f * i - 11);
        });
        Film(photographer, "shot", new Vector3(19, 9, 24), new Vector3(0, 1, 6), [0.12f, 0.25f, 0.4f, 2], ground =>
        {
            var pack = Pack(ground, ["usual", "usual", "runner", "usual", "big", "usual"]);
            ground.Game.Run(1);
            foreach (var (i, zombie) in pack.Index())
                (i % 2 == 0 ? (HitZone)zombie.Body : zombie.Head).Damage(1000, EnumDamageType.Shoot, 0, default);
        });
        Film(photographer, "burst", new Vector3(24, 14, 32), new Vector3(0, 3, 6), [0.1f, 0.25f, 0.4f, 2], ground =>
        {
            var pack = Pack(ground, ["usual", "fat", "usual", "usual", "jumper", "usual"]);
            ground.Game.Run(1);
            pack[1].Damage(1000, EnumDamageType.Shoot, 0, default);
        });
        Film(photographer, "pounce", new Vector3(26, 12, 36), new Vector3(0, 2, 18), [1.05f, 0.4f, 0.35f, 0.8f], ground =>
        {
            ground.AddSurvivor(new Vector3(-4, 0, 22));
            ground.AddSurvivor(new Vector3(6, 0, 20), look: 1);
            ground.Release("jumper", new Vector3(-6, 0, 0));
            ground.Release("usual", new Vector3(6, 0, 0));
        });
        Film(photographer, "older", new Vector3(26, 10, -48), new Vector3(0, -2, -18), [0.5f, 0.8f, 0.6f, 1], ground =>
        {
            var (go, wall) = (new Cue("go"), new Vector3(-6, -8, ProvingGround.WallZ));
            ground.Place(new OlderZombiesPiece
            {
                Style = OlderStyle.Climber,
                At = wall,
                Height = 8,
                Count = 3,
                WakeOn = go,
            });
            ground.Place(new OlderZombiesPiece { At = new Vector3(8, 0, -14), Count = 3 });
            ground.Raise("go");
            ground.Game.Run(0.1f);
            Stage.FindFirst<DefaultZombie>()!.Die(kill: true);
            Stage.FindFirst<RoofZombie>()!.Die(kill: true);
        });
        Film(photographer, "bosses", new Vector3(22, 20, 62), new Vector3(0, 7, 6), [0.9f, 2.2f, 0.7f, 2.4f], ground =>
        {
            ground.Place(new ArmouredBossPiece { At = new Vector3(-9, 0, 0) });
            var giant = ground.Release("giant", new Vector3(9, 0, 0));
            ground.Raise("start");
            giant.CallLater(
                () => giant.Node.Parent!.GetBelow<BossArmorPart>()!.Destroy(Vector3.Forward), seconds: 2.6f);
            giant.CallLater(() => giant.Damage(giant.Hp, EnumDamageType.Shoot, 0, default), seconds: 3.2f);
            giant.CallLater(() => BossController.Instance!.Destroy(), seconds: 3.2f);
        });
    }

    private static NewRoofZombie[] Pack(ProvingGround ground, string[] kinds) =>
        [.. kinds.Select((kind, i) => ground.Release(kind, new Vector3(i % 3 * 5 - 5, 0, i / 3 * -6 + 2)))];

    /// <summary>One picture after each of some waits.</summary>
    private static void Film(
        Photographer photographer, string name, Vector3 from, Vector3 towards, float[] waits, Action<ProvingGround> stage)
    {
        using var game = new HeadlessGame();
        var ground = new ProvingGround(game);
        ground.Camera.Node.Position = from;
        ground.Camera.Node.LookAt(towards);
        ground.Camera.FieldOfView = 38;
        stage(ground);
        foreach (var (i, seconds) in waits.Index())
        {
            game.Run(seconds);
            photographer.Snap($"{name}-{i + 1}", wide: true);
        }
    }
}
