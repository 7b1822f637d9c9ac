namespace LastLift.Engine;

/// <summary>
/// Finds, each step, what overlaps the triggers, and reports the changes. No trigger enters the solver.
/// </summary>
internal sealed class TriggerWatch(CollisionTable table)
{
    private List<Pair> _now = [];
    private List<Pair> _before = [];
    private HashSet<long> _nowKeys = [];
    private HashSet<long> _beforeKeys = [];

    public void Find(List<ColliderBucket> buckets)
    {
        (_now, _before, _nowKeys, _beforeKeys) = (_before, _now, _beforeKeys, _nowKeys);
        _now.Clear();
        _nowKeys.Clear();
        for (var a = 0; a < buckets.Count; a++)
        {
            for (var b = a; b < buckets.Count; b++)
            {
                if (table.Reports(buckets[a], buckets[b]))
                    FindBetween(buckets[a], buckets[b]);
            }
        }
    }

    // A listener may switch off a collider of a pair that is still to be reported, so each is checked at its turn.
    public void Report()
    {
        foreach (var pair in _before)
        {
            if (_nowKeys.Contains(pair.Key) || !pair.IsLive)
                continue;

            Behaviour.TellExited(pair.A, pair.B);
            Behaviour.TellExited(pair.B, pair.A);
        }

        foreach (var pair in _now)
        {
            if (_beforeKeys.Contains(pair.Key) || !pair.IsLive)
                continue;

            Behaviour.TellEntered(pair.A, pair.B);
            Behaviour.TellEntered(pair.B, pair.A);
        }
    }

    private void FindBetween(ColliderBucket first, ColliderBucket second)
    {
        var others = second.Bounds;
        for (var i = 0; i < first.Count; i++)
        {
            var bounds = first.Bounds[i];
            for (var j = first == second ? i + 1 : 0; j < others.Length; j++)
            {
                if (bounds.Touches(others[j]))
                    Test(first[i], second[j]);
            }
        }
    }

    private void Test(Collider a, Collider b)
    {
        // Equal owners: two parts of one body, or two colliders without any.
        if (a.Owner == b.Owner || !a.Placed.Touches(b.Placed))
            return;

        var pair = new Pair(a, b, Pair.KeyOf(a, b));
        _now.Add(pair);
        _nowKeys.Add(pair.Key);
    }

    private readonly record struct Pair(Collider A, Collider B, long Key)
    {
        public bool IsLive => A.IsRunning && B.IsRunning && Key == KeyOf(A, B);

        public static long KeyOf(Collider a, Collider b) =>
            (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);
    }
}
