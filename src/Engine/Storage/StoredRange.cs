namespace LastLift.Engine;

/// <summary>
/// The values that a stored number can stand for. A disk fault, a hand edit or an older copy of the game can leave
/// another one; a read then takes a sound value in its place and leaves what is stored alone.
/// </summary>
public abstract class StoredRange
{
    public abstract bool Holds(double value);

    /// <param name="absent">What the key reads as when nothing is stored under it.</param>
    public abstract double Mend(double value, double absent);

    /// <summary>An amount, a level or a place in an order: a value beyond either end reads as that end.</summary>
    public static StoredRange Between(double lowest, double highest) => new Span(lowest, highest);

    /// <summary>A name for one of a few things, such as a colour or a gun: any other value reads as absent.</summary>
    public static StoredRange OneOf(IEnumerable<int> values) => new Choice([.. values]);

    /// <summary>
    /// A moment that cannot lie further ahead than a clock set back by hand would explain. One that does reads as the
    /// present, so that nothing waits for it for ever.
    /// </summary>
    public static StoredRange NotBeyond(Func<double> present, double slack) => new Moment(present, slack);

    private sealed class Span(double lowest, double highest) : StoredRange
    {
        public override bool Holds(double value) => value >= lowest && value <= highest;

        public override double Mend(double value, double absent) =>
            double.IsNaN(value) ? absent : Math.Clamp(value, lowest, highest);
    }

    private sealed class Choice(HashSet<int> values) : StoredRange
    {
        public override bool Holds(double value) => value == Math.Floor(value) && values.Contains((int)value);

        public override double Mend(double value, double absent) => absent;
    }

    private sealed class Moment(Func<double> present, double slack) : StoredRange
    {
        public override bool Holds(double value) => value <= present() + slack;

        public override double Mend(double value, double absent) => present();
    }
}
