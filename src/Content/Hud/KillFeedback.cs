/*
 * Gathers the components that answer a kill on one child node of the scene: the chooser of monster
 * kills, the death sound, the spoken calls and the floating words. The constructor wires them
 * together and the properties hand them out. The chooser is made first because the text helper
 * must hold the same instance that Chooser exposes.
 */
namespace LastLift.Content;

/// <summary>What a level shows and plays for each kill; the level's <see cref="GameManager"/> drives it.</summary>
public sealed class KillFeedback
{
    public KillFeedback(Node scene)
    {
        var node = scene.Child("KillFeedback");
        Chooser = node.Add(new MonsterKillChooser());
        DeathSound = node.Add(new ZombieDeathSound { DeathSource = node.AddSpeaker(Sounds.HeadPop) });
        Calls = node.Add(new ZombieKillsSounds
        {
            Headshot = node.AddSpeaker(Sounds.HeadShotCall),
            FattyKill = node.AddSpeaker(Sounds.FattyCall),
            MonsterKill = node.AddSpeaker(Sounds.MonsterKillCall),
            ListOfMonsterKillSounds =
            [
                new(Sounds.MonsterKillCall, MonsterKillType.MonsterKill),
                new(Sounds.UnstoppableCall, MonsterKillType.Unstaptable),
                new(Sounds.UltraKillCall, MonsterKillType.UltraKill),
            ],
        });

        // Each kind but None gets an entry whose delegate builds a fresh word when called. A kind
        // added to the enum is picked up here by itself, but shows the plain kill word until
        // KillWords.LookOf has a case for it.
        var factory = node.Add(new FloatingTextFactory
        {
            FloatingTextElements =
            [
                .. Enum.GetValues<ZombieKillType>()
                    .Where(kind => kind != ZombieKillType.None)
                    .Select(kind => new FloatingTextElement(kind, () => KillWords.InScene(kind))),
            ],
        });
        Texts = node.Add(new FloatingTextFactoryHelper { FloatingTextFactory = factory, MonsterKillChooser = Chooser });
    }

    public MonsterKillChooser Chooser { get; }
    public ZombieDeathSound DeathSound { get; }
    public ZombieKillsSounds Calls { get; }
    public FloatingTextFactoryHelper Texts { get; }
}
