using Thawstead.Engine.Ui;

namespace Thawstead.Game.Presentation.Widgets;

/// <summary>Has a canvas keep its reference width on wide screens, and its reference height on tall ones.</summary>
public sealed class CanvasScaleComponent(Canvas canvas) : Component, IUpdatable
{
    public void Update() =>
        canvas.Match =
            World.ScreenSize.Y / World.ScreenSize.X < canvas.ReferenceSize.Y / canvas.ReferenceSize.X ? 0 : 1;
}
