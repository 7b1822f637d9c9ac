namespace LastLift.Engine;

/// <summary>A component that acts over time. Only the callbacks that a class overrides are ever called.</summary>
public abstract partial class Behaviour : Component
{
    private bool _started;

    /// <summary>The phases whose lists hold this behaviour at the moment.</summary>
    internal Phases Listed { get; set; }

    /// <summary>Runs once, before the behaviour's first frame while enabled.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Runs before each physics step; <see cref="Time.Delta"/> is then the step's length.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs each frame after waits, tweens and animation.</summary>
    protected virtual void OnAfterFrame() { }

    private protected virtual void OnAnimate() { }

    private protected sealed override void JoinFrames() => World.Current.Behaviours.Join(this, _started);

    internal static Phases PhasesOf(Type type)
    {
        return Heard(nameof(OnStep), Phases.Step)
            | Heard(nameof(OnFrame), Phases.Frame)
            | Heard(nameof(OnAnimate), Phases.Animate)
            | Heard(nameof(OnAfterFrame), Phases.AfterFrame);

        Phases Heard(string callback, Phases phase)
        {
            const System.Reflection.BindingFlags Protected =
                System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic;
            var declarer = type.GetMethod(callback, Protected, Type.EmptyTypes)?.DeclaringType;
            return declarer == typeof(Behaviour) ? Phases.None : phase;
        }
    }

    internal void Call(Phases phase)
    {
        switch (phase)
        {
            case Phases.Start when !_started:
                _started = true;
                JoinFrames();
                OnStarted();
                break;
            case Phases.Step:
                OnStep();
                break;
            case Phases.Frame:
                OnFrame();
                break;
            case Phases.Animate:
                OnAnimate();
                break;
            case Phases.AfterFrame:
                OnAfterFrame();
                break;
        }
    }
}
