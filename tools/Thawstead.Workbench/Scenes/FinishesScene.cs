/*
 * Lays out spikes in a grid and a line of sprites beside a fixed heat circle, so that each look
 * can be compared near the heat and away from it. Build places the meshes and registers the scene
 * as a sprite source; Collect then supplies the sprites whenever the source is asked for them.
 * Spike builds the one mesh shape that all the columns share.
 */
using Thawstead.Content;
using Thawstead.Engine.Graphics;

namespace Thawstead.Workbench.Scenes;

/// <summary>Every finish, material and sprite shape, across the edge of a thaw.</summary>
public sealed class FinishesScene : IWorkbenchScene, ISpriteSource
{
    public string Name => "finishes";

    public void Build(SceneStage stage)
    {
        stage.AddGround();
        stage.Frame(new Vector3(0, 0, 1), 44, pitch: 45);
        var fire = stage.World.Spawn(HeatCircleView.Fixed(new Vector3(-14, 0, 0), 12, 17));
        fire.AddChild("Glow", new Vector3(0, 2, 0)).Add(new GlowLight { Range = 10 });
        stage.Put(new Node().With(new GlowLight()), new Vector3(12, 1.5f, -2));
        stage.World.Graphics.SpriteSources.Add(this);

        (Finish Finish, Color Color)[] rows =
        [
            (Finish.Foliage, Palette.Pine),
            (Finish.SnowCap, Palette.Snow),
            (Finish.Blossom, Palette.Gem),
        ];
        Material[] materials =
        [
            Material.Default,
            new() { Ice = 1 },
            new() { Dissolve = 0.45f },
            new() { Flash = 0.6f },
            new() { Blend = Blend.Transparent, Tint = Color.White.WithAlpha(0.5f) },
            new() { Blend = Blend.Additive },
        ];
        for (var column = 0; column < 8; column++)
        {
            // Columns run from x = -16 to 15.5, past the heat circle centred at x = -14, so one
            // row of the same finish spans warm and cold ground.
            var x = column * 4.5f - 16;
            for (var row = 0; row < rows.Length; row++)
                stage.Put(Spike(rows[row].Color, rows[row].Finish), new Vector3(x, 0, 12 - row * 4));
            var finish = column switch
            {
                6 => Finish.Gloss,
                7 => Finish.Glow,
                _ => Finish.Matte,
            };
            // There are six materials for eight columns: columns 6 and 7 get null here and fall
            // back to the default, which leaves Gloss and Glow as their only difference.
            var view = new MeshView(Spike(Palette.Rust, finish))
            {
                Material = materials.ElementAtOrDefault(column) ?? Material.Default,
            };
            stage.Put(new Node().With(view), new Vector3(x, 0, -3));
        }
    }

    public void Collect(SpriteBatch batch)
    {
        foreach (var shape in Enum.GetValues<SpriteShape>())
            batch.Add(new Sprite(new Vector3((int)shape * 3 - 13.5f, 1.2f, -9), 2, Palette.Fire) { Shape = shape });
    }

    private static Mesh Spike(Color color, Finish finish)
    {
        // Six sides, each with three vertices of its own carrying the face's normal, so the edges
        // stay hard. The base is left open.
        List<Vertex> vertices = [];
        for (var yaw = 0; yaw < 360; yaw += 60)
        {
            Vector3[] corners = [Vectors.FromYaw(yaw) * 1.2f, Vectors.FromYaw(yaw + 60) * 1.2f, new(0, 3, 0)];
            var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized();
            vertices.AddRange(corners.Select(corner => new Vertex(corner, normal, color, finish)));
        }
        return new Mesh([.. vertices]);
    }
}
