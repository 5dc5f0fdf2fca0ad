namespace Thawstead.Game.Characters.Fighting;

/// <summary>A health bar over a character, as the fights see it.</summary>
public interface IHpBar
{
    /// <summary>Shows the share at once, and neither shows nor hides the bar.</summary>
    void SetImmediately(float fraction);

    /// <summary>For changes the player need not notice: the bar stays as visible as it was.</summary>
    void SetQuietly(float fraction);

    /// <summary>Slides to the share and shows the bar for a while.</summary>
    void Set(float fraction);

    /// <summary>Flashes the icon of what did the harm.</summary>
    void ShowReason(WeaponType weaponType);
}
