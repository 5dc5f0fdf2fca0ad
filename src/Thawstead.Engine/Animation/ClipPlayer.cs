namespace Thawstead.Engine.Animation;

/// <summary>Plays clips on a rig. Time and events always run; a pose is worked out only when somebody looks.</summary>
public sealed class ClipPlayer : Component, IAnimated
{
    private readonly List<ClipLayer> layers = [];
    private bool isPosed;

    /// <summary>Raised when the bones have been moved, for whatever must follow them within the frame.</summary>
    public event Action? Posed;

    /// <summary>The body that is moved: unless one is given, the first on the node or below it.</summary>
    public Rig? Rig
    {
        get;
        set
        {
            if (field?.Player == this)
                field.Player = null;
            field = value;
            value?.Player = this;
            ForgetPose();
        }
    }

    /// <summary>A layer, made on first use; each lies over those with a lower index.</summary>
    public ClipLayer Layer(int index)
    {
        while (layers.Count <= index)
            layers.Add(new ClipLayer(this));
        return layers[index];
    }

    /// <inheritdoc cref="ClipLayer.Play"/>
    public ClipState Play(ClipTransition transition) => Layer(0).Play(transition);

    /// <summary>Plays the clip from a share of its length, even if it is the current one.</summary>
    public ClipState PlayFrom(ClipTransition transition, float normalizedTime = 0)
    {
        var state = Play(transition);
        state.NormalizedTime = normalizedTime;
        return state;
    }

    /// <summary>Holds the body still in the pose of the clips played last.</summary>
    public void Stop()
    {
        foreach (var layer in layers)
            layer.Stop();
    }

    void IAnimated.Advance(float seconds)
    {
        for (var index = 0; index < layers.Count; index++)
            layers[index].Advance(seconds);
        if (Rig is { IsPosedOnSight: false })
            Pose();
    }

    internal void ForgetPose() => isPosed = false;

    internal void Announce(string eventName) => Node.FindAbove<IClipListener>()?.OnClipEvent(eventName);

    internal void Pose()
    {
        if (isPosed || Rig is not { } rig)
            return;
        isPosed = true;
        for (var bone = 0; bone < rig.Bones.Count; bone++)
        {
            BonePose pose = default;
            foreach (var layer in layers)
                pose = layer.Over(pose, rig.Bones[bone].Name);
            rig.Place(bone, pose);
        }
        Posed?.Invoke();
    }

    protected override void OnCreate() => Rig ??= Node.Find<Rig>();

    protected override void OnEnable() => World.Animation.Players.Add(this);

    protected override void OnDisable() => World.Animation.Players.Remove(this);
}
