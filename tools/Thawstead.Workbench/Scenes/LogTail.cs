using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Workbench.Scenes;

/// <summary>A card that shows the log's last lines, for a scene whose work is told in the log.</summary>
public static class LogTail
{
    public static Node Card(World world, int lines)
    {
        var tail = Text("", 22).At(Anchors.TopLeft, 14, -14);
        var label = tail.Require<Label>();
        label.Align = new Vector2(0, 1);
        Queue<string> shown = new();
        // Written at once, so that a picture shows the lines of its own frame.
        world.Journal.Written += entry =>
        {
            shown.Enqueue(entry.Text);
            while (shown.Count > lines)
                shown.Dequeue();
            label.Text = string.Join('\n', shown);
        };
        return Panel(Plates.Card, 420, 200, tail);
    }
}
