using Thawstead.Content.Models.Camp;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui.Text;
using Thawstead.Game.Foundation.Localization;

namespace Thawstead.Content.Valley;

/// <summary>Names painted in the valley, in the player's language.</summary>
public static class Signs
{
    private static readonly float[] BoardHeights = [2.5f, 1.8f];

    /// <summary>A post at the place, with a board for each destination that points to it and names it.</summary>
    public static Node Waypost(Vector2 place, params (string Key, Place Toward)[] destinations)
    {
        var post = new Node("Signpost") { LocalPosition = new(place.X, 0, place.Y) }.With(
            new MeshView(SignModels.Post)
        );
        foreach (var ((key, toward), height) in destinations.Zip(BoardHeights))
        {
            var way = Vector2.Normalize(new Vector2(toward.Position.X, toward.Position.Z) - place);
            // A board that points west is read from its back, which then faces the camp's side of the valley.
            var readFromBack = way.X < 0;
            var view = new MeshView(SignModels.Board);
            var board = new Node(key)
            {
                LocalPosition = new(0, height, 0),
                LocalEuler = new(0, MathF.Atan2(-way.Y, way.X) * 180 / MathF.PI, 0),
            }.With(view);
            board.Add(
                new LocalizedMaterial
                {
                    Material = view,
                    LocalizationKey = key,
                    LocalizationBubbleTemplate = () => Name(readFromBack),
                }
            );
            post.AddChild(board);
        }
        return post;
    }

    /// <summary>A name painted along a beam, facing -z; the text shrinks to the width.</summary>
    public static Node Lettered(string key, Vector3 position, float width) =>
        new Node(key) { LocalPosition = position }.With(
            new WorldText
            {
                Face = Typeface.Heavy,
                Size = 0.38f,
                Width = width,
                Color = Palette.Cream.Shaded(0.92f),
            },
            new LocalizedLabel3D(key)
        );

    private static LocalizationBubble Name(bool readFromBack)
    {
        var label = new WorldText
        {
            Face = Typeface.Heavy,
            Size = 0.42f,
            Width = SignModels.NameWidth,
            Color = Palette.Ink,
        };
        var place = SignModels.NamePlace;
        var letters = new Node("Label")
        {
            LocalPosition = readFromBack ? place with { Z = -place.Z } : place,
            LocalEuler = new(0, readFromBack ? 180 : 0, 0),
        }.With(label);
        var bubble = new LocalizationBubble(label);
        new Node("Bubble").With(bubble).AddChild(letters);
        return bubble;
    }
}
