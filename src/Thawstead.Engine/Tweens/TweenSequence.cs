namespace Thawstead.Engine.Tweens;

/// <summary>Tweens and callbacks on one time line. Set a member's delay and loops before adding it.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> members = [];
    private float lastAppendedAt;
    private float shown = -1;

    internal TweenSequence() { }

    /// <summary>Plays the tween after everything added so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    public TweenSequence Append(Action callback) => Append(After(0, callback));

    public TweenSequence AppendPause(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    /// <summary>Plays the tween beside the one appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public TweenSequence Insert(float start, Action callback) => Insert(start, After(0, callback));

    public TweenSequence Insert(float start, Tween tween)
    {
        if (float.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("Loop the sequence itself, not an endless member.", nameof(tween));
        tween.LeaveRunner();
        members.Insert(members.FindLastIndex(member => member.Start <= start) + 1, (start, tween));
        Duration = MathF.Max(Duration, start + tween.TotalSeconds);
        return this;
    }

    protected override void Show(float seconds)
    {
        var (earlier, later) = (MathF.Min(shown, seconds), MathF.Max(shown, seconds));
        var backwards = seconds < shown;
        shown = seconds;
        for (var index = 0; index < members.Count && IsActive; index++)
        {
            var (start, tween) = members[backwards ? ^(index + 1) : index];
            var end = start + tween.TotalSeconds;

            // Subtracting the start could round to just short of the member's end.
            if (start <= later && end > earlier)
                tween.Seek(seconds >= end ? tween.TotalSeconds : seconds - start);
        }
    }
}
