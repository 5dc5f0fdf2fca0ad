using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Presentation.Pinning;

namespace Thawstead.Game.Presentation.Boards;

/// <summary>The board over a site while it is being built: a bar and the time that is left.</summary>
public sealed class BuildingTable : Component, IBuildingTable
{
    public required ToWorldAttacher ToWorldAttacher { get; init; }
    public required Label Time { get; init; }
    public required Image Icon { get; init; }
    public required Box Bar { get; init; }

    private int? shownSeconds;

    /// <summary>The seconds last written, or -1 while none are known.</summary>
    public int RemainingSeconds => shownSeconds ?? -1;

    public void Show(Vector3 position, Vector3 offset, Builder builder)
    {
        Node.Active = true;
        SetBuildingProgress(builder.Progress);
        SetRemainingTime(-1);
        (ToWorldAttacher.AttachedPosition, ToWorldAttacher.Offset) = (position, offset);
        Icon.Picture = builder.Target?.Settings.Icon;
    }

    public void SetBuildingProgress(float value) => Bar.SlideToShow(value);

    public void SetRemainingTime(int timeRemain)
    {
        // The builder calls every frame, and the text changes once a second.
        if (shownSeconds == timeRemain)
            return;
        shownSeconds = timeRemain;
        Time.Text = timeRemain switch
        {
            < 0 => "",
            < 60 => $"{timeRemain:00}s",
            _ => $"{timeRemain / 60:00}m:{timeRemain % 60:00}s",
        };
    }

    public void Hide() => Node.Active = false;
}
