using Thawstead.Content.Models.Figures;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Graphics;

namespace Thawstead.Workbench.Scenes;

/// <summary>A contact sheet: Anders held still at five moments of each clip, two clips to a row.</summary>
public abstract class ClipSheetScene : IWorkbenchScene
{
    private static readonly float[] Moments = [0, 0.25f, 0.45f, 0.58f, 0.8f];

    public abstract string Name { get; }

    protected abstract (Clip Clip, Mesh? Tool)[] Strips { get; }

    protected virtual Season Ground => Season.Summer;

    protected virtual int StripsPerRow => 2;

    /// <summary>Which way the actors face: three quarters towards the camera, unless a sheet wants profiles.</summary>
    protected virtual float Yaw => 120;

    public void Build(SceneStage stage)
    {
        stage.AddGround(Ground);
        var stills = Strips.SelectMany(strip => Moments.Select(moment => Still(strip.Clip, strip.Tool, moment)));
        stage.Lineup(stills, spacing: 3.6f, columns: StripsPerRow * Moments.Length, yaw: Yaw);
    }

    /// <summary>Who acts the clips: Anders, with his backpack on.</summary>
    protected virtual Node Body(Mesh? tool)
    {
        var body = HeroSkins.Anders.SummerSkin();
        var rig = body.Require<Rig>();
        rig.Bone(HumanBones.Back).AddChild("Backpack").Add(new MeshView(ToolModels.Backpacks[2]));
        if (tool is not null)
            rig.Bone(HumanBones.Grip).AddChild("Tool").Add(new MeshView(tool));
        return body;
    }

    private Node Still(Clip clip, Mesh? tool, float moment)
    {
        var body = Body(tool);
        body.Add(new ClipPlayer()).PlayFrom(clip, moment).Stop();
        return body;
    }
}
