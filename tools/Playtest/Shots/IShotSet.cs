namespace LastLift.Playtest;

/// <summary>
/// Stages one feature and takes its pictures. Every class that implements this is found by itself, and is known by
/// its name without "Shots", in lower case.
/// </summary>
public interface IShotSet
{
    void Take(Photographer photographer);
}
