namespace Thawstead.Engine.Animation;

/// <summary>Plays one clip at a time, fading from each to the next, over the layers beneath it.</summary>
public sealed class ClipLayer
{
    private readonly Dictionary<Clip, ClipState> states = [];
    private readonly List<ClipState> showing = [];
    private float fade;

    internal ClipLayer(ClipPlayer player) => Player = player;

    public float Weight { get; set; } = 1;

    /// <summary>With none, the layer moves the whole body.</summary>
    public BoneMask? Mask { get; set; }

    /// <summary>The clip that was played last.</summary>
    public ClipState? Current { get; private set; }

    internal ClipPlayer Player { get; }

    /// <summary>Fades to the clip. The current clip goes on from where it is, so this may be asked every frame.</summary>
    public ClipState Play(ClipTransition transition)
    {
        if (Current is not { IsStopped: false } state || state.Clip != transition.Clip)
            state = Begin(transition);
        state.Speed = transition.Speed;
        state.NormalizedEndTime = transition.End;
        return state;
    }

    internal void Stop()
    {
        Current?.Stop();
        ShareWeight(1);
    }

    internal void Advance(float seconds)
    {
        if (Current is not { } current)
            return;
        if (showing.Count > 1)
            ShareWeight(fade > 0 ? MathF.Min(1, current.Weight + seconds / fade) : 1);
        for (var index = 0; index < showing.Count; index++)
            showing[index].Advance(seconds);
    }

    internal BonePose Over(in BonePose beneath, string bone)
    {
        if (Current is null || Weight <= 0 || Mask?.Contains(bone) == false)
            return beneath;
        BonePose own = default;
        foreach (var state in showing)
            own += state.Clip.PoseOf(bone, state.Time) * state.Weight;
        return BonePose.Lerp(beneath, own, Weight);
    }

    private ClipState Begin(ClipTransition transition)
    {
        if (!states.TryGetValue(transition.Clip, out var state))
            states[transition.Clip] = state = new ClipState(this, transition.Clip);

        // A loop that has not yet faded out keeps its step.
        var isShowing = showing.Contains(state);
        if (!isShowing || !state.Clip.Loops || state.IsStopped)
            state.Time = 0;
        if (!isShowing)
            showing.Add(state);

        state.IsStopped = false;
        (Current, fade) = (state, transition.Fade);
        if (showing.Count == 1 || fade <= 0)
            ShareWeight(1);
        return state;
    }

    /// <summary>Gives the current clip a weight, and the fading ones what is left, in their present proportions.</summary>
    private void ShareWeight(float weight)
    {
        if (Current is not { } current)
            return;
        var kept = weight < 1 ? (1 - weight) / (1 - current.Weight) : 0;
        current.Weight = weight;
        for (var index = showing.Count - 1; index >= 0; index--)
        {
            if (showing[index] != current && (showing[index].Weight *= kept) < 0.001f)
            {
                showing[index].Weight = 0;
                showing.RemoveAt(index);
            }
        }
        Player.ForgetPose();
    }
}
