using Thawstead.Engine.Graphics;
using Thawstead.Engine.Particles;
using Thawstead.Engine.Tweens;

namespace Thawstead.Game.Presentation.Effects;

/// <summary>
/// Burns the character that it hangs under away to embers from the moment that it is shown, and makes the
/// body whole again when it is hidden, so that a body can be shown burning more than once.
/// </summary>
public sealed class BurnAway : Component, ILateUpdatable
{
    private readonly List<MeshView> views = [];
    private readonly List<ParticleEffect> glows = [];
    private Node? character;
    private float ground;

    /// <summary>The seconds from being shown to the first char.</summary>
    public float Delay { get; init; }

    /// <summary>The seconds in which the body goes from whole to gone.</summary>
    public float Seconds { get; init; } = 2.5f;

    /// <summary>
    /// Whether it leaves the body once shown, and only follows it over the ground: the embers then stay on the
    /// ground while the body sinks, and outlive it, and such a one is gone with its last ember.
    /// </summary>
    public bool Lingers { get; init; }

    public void LateUpdate()
    {
        if (!Lingers || character is null)
            return;
        if (character.IsDestroyed)
            character = null;
        else
            Node.Position = character.Position with { Y = ground };
    }

    protected override void OnEnable()
    {
        if (Lingers && character is not null)
            return;
        if ((character = Node.Parent) is null)
            return;
        views.Clear();
        views.AddRange(character.FindAll<MeshView>().Where(view => !view.Node.IsWithin(Node)));
        // Whatever else shines on the body, such as its eyes, goes out with it.
        glows.Clear();
        glows.AddRange(character.FindAll<ParticleEffect>().Where(glow => !glow.Node.IsWithin(Node) && glow.IsPlaying));
        foreach (var glow in glows)
            glow.Stop();
        Tween.Sequence().Insert(Delay, Tween.Over(Seconds, Burn).Eased(Ease.InSine)).For(this);
        if (!Lingers)
            return;
        ground = Node.Position.Y;
        Node.SetParent(null, keepWorldPose: true);
    }

    protected override void OnDisable()
    {
        Tween.KillAll(this);
        Burn(0);
        foreach (var glow in glows)
            glow.Play();
    }

    private void Burn(float share)
    {
        foreach (var view in views)
            view.Material = view.Material with { Dissolve = share };
    }
}
