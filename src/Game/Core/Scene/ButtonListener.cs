namespace LastLift.Core;

/// <summary>Base of the components that act on a click of the button on their own node.</summary>
public abstract class ButtonListener : Behaviour
{
    protected Button Button => Node.Require<Button>();

    protected abstract void OnClicked();

    protected override void OnCreated() => Button.Clicked += OnClicked;

    protected override void OnDestroyed() => Button.Clicked -= OnClicked;
}
