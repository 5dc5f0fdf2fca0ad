/*
 * Builds the developers' panel and wires its buttons to one CheatsUI. Panel makes the controls
 * first, because CheatsUI takes the resource views, the file list and the notice label as
 * properties, and then attaches click handlers that call into it. The private builders return a
 * node to place in the layout and hand back, through out parameters, the parts that need wiring.
 * Keyboard stands apart: a bare node carrying CheatsService, which Hud adds only when the settings
 * have cheats.
 */
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Engine.Ui.Pictures;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Foundation.Settings;
using Thawstead.Game.Services.Developer;
using static Thawstead.Content.Screens.Skin.Controls;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The developers' controls. Their words are for the team alone, so they are English only.</summary>
public static class CheatsScreen
{
    /// <summary>
    /// Each entry becomes one button: four at 95 wide with three gaps of 8 take 404, just inside
    /// the 408 of a two-command row, so a fifth would widen the panel.
    /// </summary>
    private static readonly float[] Speeds = [1, 2, 5, 10];
    /// <summary>
    /// This order sets both the rows on screen and the views array given to CheatsUI.
    /// </summary>
    private static readonly ItemType[] Stored = [ItemType.Food, ItemType.Wood, ItemType.Rocks, ItemType.Iron];

    public static Node Keyboard() => new Node("Keyboard cheats").With(new CheatsService());

    /// <summary>A gear at the left edge opens the panel, which hides itself unless cheats are on.</summary>
    public static Node Panel(GameSettings game)
    {
        // Stays empty until the CheatsUI exists, since the speed buttons call it.
        var speeds = Row(8);
        var resources = Resources(out var views, out var apply);
        var saves = Saves(out var fileRoot, out var notice, out var upload);
        var commands = Stack(
            new()
            {
                Spacing = 10,
                Justify = 0.5f,
                Vertical = true,
                Padding = new(16, 16),
            },
            Heading("Developer", 26),
            speeds,
            Row(
                8,
                Command("Buy cheapest", Plates.Green, out var buy),
                Command("+1000 gems", Plates.Blue, out var gems)
            ),
            Row(8, Command("+1 ad", Plates.Amber, out var ad), Command("Storages", Plates.Grey, out var storages)),
            Command("Saves", Plates.Violet, out var savesButton, 2 * 200 + 8),
            resources,
            saves
        );
        var panel = commands.On(Plates.Board).At(Anchors.Left, 86, 0).Solid().Named("Cheat panel");
        panel.Active = false;
        // Above the booster buttons, which climb the left edge from the bottom.
        var toggle = RoundButton(Plates.Violet, Symbols.Gear, 60).At(Anchors.Left, 14, 60).Named("Cheats");
        // The toggle is the panel's sibling, not its child, so it can still be clicked while the
        // panel is inactive.
        toggle.OnClick(() => panel.Active ^= true);

        var ui = new CheatsUI(game)
        {
            RowTemplate = FileRow,
            FileRoot = fileRoot,
            FilePanel = saves,
            RecourcesPanel = resources,
            RecourcesViews = views,
            Notice = notice,
        };
        // The loop variable is new on each pass, so a handler keeps the speed shown on its own
        // button.
        foreach (var speed in Speeds)
            speeds.AddChild(Command($"x{speed}", Plates.Ivory, 95).OnClick(() => ui.SetSpeed(speed)));
        buy.OnClick(ui.BuyTorch);
        gems.OnClick(ui.Diamonds);
        ad.OnClick(ui.AddAdsCounter);
        storages.OnClick(ui.OpenResources);
        apply.OnClick(ui.SetResources);
        savesButton.OnClick(ui.OnSavesClick);
        upload.OnClick(ui.Upload);
        // CheatsUI sits on the outer layer, so closing the panel does not deactivate the node that
        // carries it.
        return Layer("Cheats", toggle, panel).With(ui);
    }

    private static Node Resources(out ResourceCheatSetterView[] views, out Node apply)
    {
        // The blank 90 and the 120 repeat the widths of the rows below, which keeps the headings
        // over their columns.
        var column = Column(
            6,
            Row(8, Text("", 20).Sized(90, 30), Text("count", 20).Sized(120, 30), Text("capacity", 20))
        );
        views = new ResourceCheatSetterView[Stored.Length];
        for (var index = 0; index < Stored.Length; index++)
        {
            var type = Stored[index];
            var row = Row(
                8,
                Heading(type.ToString(), 22).Sized(90, 44).LeftAligned(),
                Field(120, out var current),
                Field(120, out var total)
            );
            // Add returns the component, so slot index holds the view for Stored[index].
            views[index] = row.Add(
                new ResourceCheatSetterView
                {
                    Current = current,
                    Total = total,
                    Type = type,
                }
            );
            column.AddChild(row);
        }
        column.AddChild(Command("Apply", Plates.Green, out apply, 200));
        column.Active = false;
        return column.Named("Storages");
    }

    private static Node Saves(out Node fileRoot, out Label notice, out Node upload)
    {
        // The scroll area goes into the panel, while the column inside it becomes FileRoot, the
        // parent for file rows.
        var list = ScrollColumn(6, out var column).Wide(220);
        fileRoot = column.Node;
        var panel = Column(
            8,
            Command("Upload this save", Plates.Amber, out upload, 2 * 200 + 8),
            list,
            Text("", 20).Wide().Out(out notice)
        );
        return panel.Named("Saves");
    }

    private static CheatsFile FileRow()
    {
        var row = ListRow(52, Heading("", 21).Inset(14, 0, 14, 0).LeftAligned().Out(out Label label));
        var button = row.Add(new Button());
        return row.Add(new CheatsFile { Button = button, Label = label });
    }

    /// <summary>
    /// Returns the same node it puts in button, so a command can be placed inside a nested layout
    /// expression and still be wired afterwards.
    /// </summary>
    private static Node Command(string text, Plate plate, out Node button, float width = 200) =>
        button = Command(text, plate, width);

    private static Node Command(string text, Plate plate, float width) =>
        PushButton(plate, width, 56, Caption(text, 22).Inset(8, 2, 8, 2)).Named(text);
}
