/*
 * Init reads the drop type of the current level and either starts that level at once, when there
 * is no drop, or sets up the picture and the text for the weapon.
 */
namespace LastLift.Presentation;

/// <summary>Announces the weapon that the coming level lets the player drop.</summary>
public sealed class PrisentPanel : Component
{
    public required Node Granade { get; init; }
    public required Node Rocket { get; init; }
    public required Label MassageText { get; init; }

    public void Init()
    {
        var drop = LevelSystem.Instance.CurentLevel.DropType;
        if (drop == Level.Drop.None)
        {
            LevelSystem.Instance.StartLvL();
        }
        else
        {
            // Exactly one picture shows: a drop that is neither None nor Rocket gets the grenade
            // and its text.
            Rocket.Active = drop == Level.Drop.Rocket;
            Granade.Active = !Rocket.Active;
            MassageText.Text = Rocket.Active
                ? LocalizationHelper.Pick("Get 2 rockets to rock it!", "Возьми 2 ракеты и задай жару!")
                : LocalizationHelper.Pick("Get 2 grenades to rock it!", "Возьми 2 гранаты и задай жару!");
        }

        Node.Active = true;
    }
}
