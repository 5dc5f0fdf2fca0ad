using Thawstead.Engine.Composition;
using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Foundation.Saving;

namespace Thawstead.Game.Services.RateUs;

/// <summary>Asks for a rating once, when the first raid on the camp has been beaten, and remembers a rating given.</summary>
public sealed class RateUsService(
    Raids raids,
    RateUsWindow window,
    RateUsModel model,
    RateUsSettings settings,
    ISaveLoad saveLoad
) : IInitializable
{
    public void Initialize()
    {
        raids.Finished += OnRaidsFinished;
        window.OnRate += OnRate;
        var now = World.Current.WallClock.GetUtcNow().UtcDateTime;
        model.hasRate = saveLoad.Load(RateUsModel.HasRateKey, false);
        model.rateUsFirstShow = saveLoad.Load(RateUsModel.FirstShowKey, false);
        model.rateUsFirstShowTime = saveLoad.Load(RateUsModel.FirstShowTimeKey, now);
        model.rateUsSecondShow = saveLoad.Load(RateUsModel.SecondShowKey, false);
        model.rateUsSecondShowTime = saveLoad.Load(RateUsModel.SecondShowTimeKey, now);
        model.rateUsThirdShow = saveLoad.Load(RateUsModel.ThirdShowKey, false);
    }

    public void OnRaidsFinished()
    {
        if (!model.rateUsFirstShow)
            ShowFirst();
    }

    public void ShowFirst()
    {
        window.Show();
        model.rateUsFirstShow = true;
        model.rateUsFirstShowTime = World.Current.WallClock.GetUtcNow().UtcDateTime;
        saveLoad.Save(RateUsModel.FirstShowKey, true);
        saveLoad.Save(RateUsModel.FirstShowTimeKey, model.rateUsFirstShowTime);
    }

    public void OnRate(int rate)
    {
        model.hasRate = true;
        saveLoad.Save(RateUsModel.HasRateKey, true);
    }

    /// <summary>
    /// Asks again a day after the first prompt and a day after that, unless the player rated. Nothing calls it:
    /// the game asks only after its first raid and from its last window.
    /// </summary>
    public void RepeatStep()
    {
        var now = World.Current.WallClock.GetUtcNow().UtcDateTime;
        model.rateCounter++;
        if (model.rateCounter > settings.firstShow && !model.rateUsFirstShow)
            ShowFirst();
        if (
            !model.hasRate
            && model.rateUsFirstShow
            && !model.rateUsSecondShow
            && now - model.rateUsFirstShowTime >= TimeSpan.FromHours(settings.secondShowHours)
        )
        {
            window.Show();
            model.rateUsSecondShow = true;
            model.rateUsSecondShowTime = now;
            saveLoad.Save(RateUsModel.SecondShowKey, true);
            saveLoad.Save(RateUsModel.SecondShowTimeKey, now);
        }
        if (
            !model.hasRate
            && model.rateUsSecondShow
            && !model.rateUsThirdShow
            && now - model.rateUsSecondShowTime >= TimeSpan.FromHours(settings.thirdShowHours)
        )
        {
            window.Show();
            model.rateUsThirdShow = true;
            saveLoad.Save(RateUsModel.ThirdShowKey, true);
        }
    }
}
