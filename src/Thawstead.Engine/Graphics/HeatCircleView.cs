namespace Thawstead.Engine.Graphics;

/// <summary>Thaws the world around its node. Each circle's diameter is the scale of the node that stands for it.</summary>
public sealed class HeatCircleView : Component
{
    public required Node Summer { get; init; }

    public required Node Autumn { get; init; }

    public float SummerRadius => Summer.Scale.X / 2;

    public float AutumnRadius => Autumn.Scale.X / 2;

    /// <summary>A detached circle that no rule resizes.</summary>
    public static Node Fixed(Vector3 center, float summerRadius, float autumnRadius)
    {
        var node = new Node("Heat circle") { LocalPosition = center };
        var view = node.Add(new HeatCircleView { Summer = node.AddChild("Summer"), Autumn = node.AddChild("Autumn") });
        view.Summer.LocalScale = new Vector3(summerRadius * 2);
        view.Autumn.LocalScale = new Vector3(autumnRadius * 2);
        return node;
    }

    protected override void OnEnable() => World.Graphics.HeatCircles.Add(this);

    protected override void OnDisable() => World.Graphics.HeatCircles.Remove(this);
}
