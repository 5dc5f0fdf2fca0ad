/*
 * Builds each skin twice, in summer and in winter clothes, and stands the two sets in facing-alike
 * rows of eight, all playing the idle clip.
 */
using Thawstead.Content.Animations;
using Thawstead.Content.Models.Figures;
using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Heroes;

namespace Thawstead.Workbench.Scenes;

/// <summary>Everybody at ease, in shirts and in parkas.</summary>
public sealed class PeopleScene : IWorkbenchScene
{
    public string Name => "people";

    public void Build(SceneStage stage)
    {
        HeroSkinSettings[] skins =
        [
            HeroSkins.Anders,
            HeroSkins.Mira,
            HeroSkins.Tobben,
            HeroSkins.Sunniva,
            HeroSkins.Okafor,
            HeroSkins.Pim,
            HeroSkins.Helper,
            HeroSkins.Strangers[0],
        ];
        List<Node> bodies = [.. skins.Select(skin => skin.SummerSkin()), .. skins.Select(skin => skin.WinterSkin())];
        // Each body starts the clip at a random point, so that the crowd does not move in step.
        foreach (var body in bodies)
            body.Add(new ClipPlayer()).PlayFrom(HeroClips.Idle, stage.World.CosmeticRandom.Value());
        stage.AddGround();
        // The summer bodies fill the list first, so index 8 gives column 0, row 1: the same person
        // in winter clothes, behind the summer one.
        stage.Put(
            new Node().With(bodies.Select((body, index) => Placed(body, index % skins.Length, index / skins.Length)))
        );
        stage.Frame(new Vector3(0, 1.4f, 0), 25);
    }

    private static Node Placed(Node body, int column, int row)
    {
        // The 3.5 is the middle of columns 0 to 7, which centres the row on x from -8.4 to 8.4;
        // change it with the number of skins.
        body.LocalPosition = new Vector3((column - 3.5f) * 2.4f, 0, 3.6f - row * 7.2f);
        body.LocalEuler = new Vector3(0, 165, 0);
        return body;
    }
}
