/*
 * Lines up the valley's animals and the golem in rows of six, each body playing one clip. Build
 * gathers the actors in the order in which they are to stand, so adding or removing one shifts all
 * that follow. Clips that don't loop are restarted by the Playing methods, so that every figure
 * keeps moving however long the scene is watched.
 */
using Thawstead.Content.Animals;
using Thawstead.Content.Animations;
using Thawstead.Content.Animations.Animals;
using Thawstead.Content.Golem;
using Thawstead.Content.Models.Animals;
using Thawstead.Content.Models.Golem;
using Thawstead.Engine.Animation;

namespace Thawstead.Workbench.Scenes;

/// <summary>
/// The gem animals in their ice at the back, every animal of the valley thawed and walking in front of them, and the
/// golem: in parts on its platform, and whole, walking, striking and recharging.
/// </summary>
public sealed class AnimalsScene : IWorkbenchScene
{
    private static readonly (Beast Beast, BeastClips Clips, float Ice)[] Gems =
    [
        (ValleyBeasts.Fox, BeastClips.Fox, 0.62f),
        (ValleyBeasts.Penguin, BeastClips.Penguin, 0.62f),
        (ValleyBeasts.Reindeer, BeastClips.Reindeer, 0.95f),
        (ValleyBeasts.Mammoth, BeastClips.Mammoth, 1.45f),
    ];

    private static readonly (Beast Beast, BeastClips Clips)[] Thawed =
    [
        (ValleyBeasts.Fox, BeastClips.Fox),
        (ValleyBeasts.Penguin, BeastClips.Penguin),
        (ValleyBeasts.Reindeer, BeastClips.Reindeer),
        (ValleyBeasts.Mammoth, BeastClips.Mammoth),
        (ValleyBeasts.Hare, BeastClips.Hare),
        (ValleyBeasts.Deer, BeastClips.Deer),
    ];

    public string Name => "animals";

    public void Build(SceneStage stage)
    {
        stage.AddGround();
        // The list must be made at once: it is read again below, and a lazy query would then build
        // new animals and freeze those instead of the ones on stage.
        var frozen = Gems.Select(gem => AnimalTemplate.Create(gem.Beast, gem.Clips, 1, gem.Ice, new(2, 6), 4)).ToList();
        List<Node> actors = [.. frozen.Select(animal => animal.Node)];
        actors.Add(GolemSite.Create());
        // Four frozen animals and the golem's site make five; this empty node fills the sixth
        // place, so the thawed animals begin a row of their own.
        actors.Add(new Node("Gap"));
        // Takes the first clip of the second sequence, so each set of clips needs at least two
        // sequences.
        foreach (var (beast, clips) in Thawed)
            actors.Add(Playing(beast.Build(), clips.Sequences[1][0]));
        foreach (
            var clip in (Clip[])
                [
                    GolemClips.Walk,
                    GolemClips.Smash,
                    GolemClips.RechargeLoop,
                    GolemClips.Wave,
                    GolemClips.Work,
                    GolemClips.Idle,
                ]
        )
            actors.Add(Playing(GolemModels.Build().Node, clip));
        stage.Lineup(actors, spacing: 6.5f, columns: 6, yaw: 150);
        foreach (var animal in frozen)
            animal.SetFrozen();
    }

    private static Node Playing(Node body, Clip clip)
    {
        var player = body.Add(new ClipPlayer());
        player.Play(clip);
        // A clip of 1.4 seconds, for example, starts again every 2 seconds, holding still for the
        // last 0.6.
        if (!clip.Loops)
            Engine.Tweens.Tween.After(clip.Length + 0.6f, () => Playing(body, clip, player)).For(body);
        return body;
    }

    /// <summary>
    /// Each call plans the next one, so a body has a single restart pending at a time.
    /// </summary>
    private static void Playing(Node body, Clip clip, ClipPlayer player)
    {
        player.PlayFrom(clip);
        Engine.Tweens.Tween.After(clip.Length + 0.6f, () => Playing(body, clip, player)).For(body);
    }
}
