namespace Thawstead.Engine.Ui.Controls;

/// <summary>A check box: the button on its node flips it.</summary>
/// <param name="mark">Shown while it is on.</param>
public sealed class Toggle(Node mark) : Component
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            mark.Active = field = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnCreate()
    {
        mark.Active = IsOn;
        Node.Require<Button>().Clicked += () => IsOn = !IsOn;
    }
}
