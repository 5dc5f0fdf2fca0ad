/*
 * Sets up two copies of one body with the same torch swing and idle clip, so that only the
 * isPlaying flag tells them apart. AnimationPreview reads that flag in its update and picks the
 * clip from it.
 */
using Thawstead.Content.Animations;
using Thawstead.Content.Models.Figures;
using Thawstead.Engine.Animation;

namespace Thawstead.Workbench.Scenes;

/// <summary>Anders swinging his torch over and over, beside one left to his idle clip.</summary>
public sealed class AnimationPreviewScene : IWorkbenchScene
{
    public string Name => "animation-preview";

    public void Build(SceneStage stage)
    {
        stage.AddGround(Season.Summer);
        stage.Put(Actor(isPlaying: true), new Vector3(-1.1f, 0, 0), 160);
        stage.Put(Actor(isPlaying: false), new Vector3(1.1f, 0, 0), 160);
        stage.Frame(new Vector3(0, 1.3f, 0), 8.5f, 15);
    }

    private static Node Actor(bool isPlaying)
    {
        var body = HeroSkins.Anders.SummerSkin();
        // The player goes on before the preview, which takes the ClipPlayer it finds on its node
        // in OnCreate and plays nothing without one.
        body.Add(new ClipPlayer { Rig = body.Require<Rig>() });
        body.Add(
            new AnimationPreview
            {
                Clip = FightClips.TorchSwing,
                IdleClip = HeroClips.Idle,
                IsPlaying = isPlaying,
            }
        );
        return body;
    }
}
