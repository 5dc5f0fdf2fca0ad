/*
 * Queries the shipped texts, settings and scenes, and turns each breach of a rule into a line of
 * text. AssertNone fails with all those lines at once, so one run shows every fault of a rule. The
 * text table is shared, while a fact that needs settings or services starts a TestGame of its own.
 * Two facts play the game forward, buying or building whatever is on offer until nothing is left,
 * and then judge the outcome.
 */
using System.Text.RegularExpressions;
using Thawstead.Content;
using Thawstead.Engine.Ui.Text;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.PassiveUpgrades;
using Thawstead.Game.Economy.Statistics;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Events.Achievements;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Services.Ads;

namespace Thawstead.Tests.Content;

/// <summary>The rules that the shipped content must keep. Each lists everything that breaks it; add a rule as one more fact.</summary>
public sealed class ContentLint
{
    private static readonly TextTable Texts = ShippedResources.Texts;

    [Fact]
    public void EveryKeyHasATextInEveryLanguageThatTheFontCanShow()
    {
        using var game = new TestGame();
        // The order counts too, and the name "English" is the one under which the other rules look
        // up their reference text.
        Assert.Equal(
            ["English", "German", "Spanish (Latin Americas)", "Portuguese (Brazil)", "Russian"],
            Texts.Languages
        );
        // Keys named by the settings and the scenes. Inactive nodes are searched as well, or the
        // labels of closed windows would be missed.
        string[] used =
        [
            .. game.Get<EstateSettings[]>().SelectMany(estate => new[] { estate.Name, estate.Description }),
            .. game.Get<HeroUpgrade[]>().SelectMany(upgrade => new[] { upgrade.Name, upgrade.Description }),
            .. game.Get<PassiveUpgradeSettings>()
                .PassiveUpgradesConfigs.SelectMany(config => new[] { config.Label, config.Description }),
            .. game.Get<AchievementSettings>()
                .AchievementConfigs.SelectMany(config => new[] { config.Label, config.Description }),
            .. game.World.Scenes.FindAll<LocalizedLabel>(includeInactive: true).Select(label => label.LocalizationKey),
            .. game
                .World.Scenes.FindAll<LocalizedLabel3D>(includeInactive: true)
                .Select(label => label.LocalizationKey),
            .. game.World.Scenes.FindAll<LocalizedMaterial>(includeInactive: true).Select(sign => sign.LocalizationKey),
        ];

        // The table's own keys are joined with the used ones, so a key that the content names but
        // the table lacks is found as null and reported in every language. The null test comes
        // first, because the tests after it read the text.
        AssertNone(
            from key in Texts.Keys.Union(used)
            from language in Texts.Languages
            let text = Texts.Find(language, key)
            where text is null || !text.All(Showable) || Placeholders(text) != Placeholders(Texts.Find("English", key))
            select $"{key} in {language}"
        );

        // A letter must be in both faces, as this rule does not know which of them a label uses. A
        // line break needs no glyph.
        static bool Showable(char letter) =>
            letter == '\n' || (Typeface.Regular.Has(letter) && Typeface.Heavy.Has(letter));
        // Sorted, so that a translation may change the order: "{1} of {0}" and "{0} of {1}" both
        // give "{0}{1}". A placeholder that is dropped or doubled still shows as a difference.
        static string Placeholders(string? text) =>
            string.Concat(Regex.Matches(text ?? "", @"\{\d\}").Select(match => match.Value).Order());
    }

    [Fact]
    public void EveryEstateComesOnOfferAndItsMaterialsCanBeGatheredByThen()
    {
        using var game = new TestGame();
        var estates = game.Get<IEstateFactory>();
        (ItemType Material, string Tool)[] tools = [(ItemType.Rocks, "PICKAXE_1"), (ItemType.Iron, "CROWBAR_1")];
        var all = estates.GETEVERYTHING();
        // Each purchase can bring new leads, so they are asked for again in every round. The loop
        // ends when no lead can be crafted.
        while (Array.Find(estates.GetAllLeads(), estates.IsAvailableToCraft) is { } next)
            next.Buy();
        AssertNone(all.Where(estate => !estate.IsBought).Select(estate => $"{estate} is never on offer"));

        // The tool may stand anywhere in the chain of conditions, not only among the direct ones.
        AssertNone(
            from estate in all.Select(estate => estate.Settings)
            from need in tools
            where estate.Items.ContainsKey(need.Material) && !Prerequisites(estates, estate).Contains(need.Tool)
            select $"{estate} costs {need.Material} before {need.Tool}"
        );
        AssertNone(
            from estate in all
            where estate.Settings.Items.Values.Sum() <= 0 || estate.Settings.Icon is null
            select $"{estate} lacks a cost or an icon"
        );
    }

    [Fact]
    public void EveryListHasAnEntryForEveryLevel()
    {
        using var game = new TestGame();
        var estates = game.Get<IEstateFactory>();
        var stats = game.Get<CharacterSettings>();
        // The two weapon groups count as one ladder: with three levels in one and two in the
        // other, the weapon stats must reach level 5.
        var (weapons, coats) = (Levels("TOURCH") + Levels("FLAMETHROWER"), Levels("COAT"));
        (CharacterParameterKey Stat, int Highest)[] driven =
        [
            (CharacterParameterKey.HP, coats),
            (CharacterParameterKey.ColdResistance, coats),
            (CharacterParameterKey.AtkCountdown, weapons),
            (CharacterParameterKey.AtkRadius, weapons),
            (CharacterParameterKey.AtkDmg, weapons),
            (CharacterParameterKey.ReactionsRads, weapons),
            (CharacterParameterKey.Backpack, Levels("BACKPACK")),
            (CharacterParameterKey.WoodSkill, Levels("STRONG_AXE")),
            (CharacterParameterKey.StoneSkill, Levels("STRONG_PICKAXE")),
            (CharacterParameterKey.IronSkill, Levels("CROWBAR")),
        ];
        var storages = game.Get<StorageSettings>().StorageData;
        // Levels count from one and the list from zero, so the capacity of the fourth level stands
        // at index 3.
        var mostFood = storages.Single(storage => storage.Group == "FOOD_STORAGE").Capacity[Levels("FOOD_STORAGE") - 1];

        // These lists also hold an entry for level 0. A highest level of 3 needs four entries, and
        // a count of 3 is reported.
        AssertNone(
            driven.Where(list => stats[list.Stat].Count <= list.Highest).Select(list => $"{list.Stat} is too short")
        );
        // A store has no level 0, so as many entries as levels are enough.
        AssertNone(
            storages.Where(storage => storage.Capacity.Count < Levels(storage.Group)).Select(storage => storage.Group)
        );
        // The dearest level must fit into the largest pantry as it stands, without the bonus of
        // the passive storage upgrade.
        AssertNone(
            game.Get<HeroUpgrade[]>()
                .Where(upgrade => upgrade.Prices.Max() > mostFood)
                .Select(upgrade => upgrade.AssetName)
        );

        int Levels(string group) => estates.GetGroup(group).Length;
    }

    [Fact]
    public void BeaconsStandAlone()
    {
        using var game = new TestGame();
        // Works both ways: a beacon must not share a group, and no estate may wait for a beacon.
        AssertNone(
            from estate in game.Get<EstateSettings[]>()
            where
                (estate.Key.Contains("BEACON") && !estate.SeparateGroups)
                || estate.Conditions.Any(other => other.Key.Contains("BEACON"))
            select estate.Key
        );
    }

    /// <summary>
    /// A name means one thing: an action on a button, a title and a row, a building at every level, a place. Texts
    /// that are one in English are one in every language, and so is a button's name quoted in a sentence.
    /// </summary>
    [Fact]
    public void EachThingHasOneNameInEveryLanguage()
    {
        using var game = new TestGame();
        // An estate with a separate group stands for itself, so only true levels of one building
        // are held to a single name.
        var groups = game.Get<EstateSettings[]>()
            .GroupBy(estate => estate.SeparateGroups ? estate.Key : estate.GetGroupName())
            .ToArray();
        var pantry = groups.Single(group => group.Key == "FOOD_STORAGE").First().Description;
        // Keys whose English texts are equal; a text with one key has nothing to be compared with.
        var alike = Texts.Keys.GroupBy(key => Texts.Find("English", key)).Where(keys => keys.Count() > 1).ToArray();
        // A sentence may bend the name of a building, but it quotes a button as the button reads.
        var buildings = groups.Select(grouped => grouped.First().Name).ToHashSet();
        // Maps each English text to the first key that has it, leaving out the names of buildings.
        // Any of several alike keys would do, because the first query below demands that they
        // agree in every language.
        var buttons = Texts
            .Keys.Where(key => !buildings.Contains(key))
            .GroupBy(key => Texts.Find("English", key)!)
            .ToDictionary(keys => keys.Key, Enumerable.First);
        // Quotes are paired by position: if the second quote in English is the text of some
        // button, the second quote in German must be that button's German text. Only texts with as
        // many quotes as the English one are paired. The last two queries guard names from both
        // sides: one name for all levels of a building, and no name shared by two buildings.
        AssertNone([
            .. from keys in alike
            from language in Texts.Languages
            let texts = keys.Select(key => Texts.Find(language, key)).Distinct()
            where texts.Count() > 1
            select $"{string.Join(", ", keys)} are {keys.Key} in English but {string.Join(", ", texts)} in {language}",
            .. from key in Texts.Keys
            let english = Quotes(Texts.Find("English", key))
            from language in Texts.Languages
            let quoted = Quotes(Texts.Find(language, key))
            where quoted.Length == english.Length
            from pair in english.Zip(quoted)
            where buttons.TryGetValue(pair.First, out var button) && Texts.Find(language, button) != pair.Second
            select $"{key} quotes {pair.Second} for {Texts.Find(language, buttons[pair.First])} in {language}",
            .. from language in Texts.Languages
            where Texts.Find(language, pantry)?.Contains(Texts.Find(language, "hud_upgrade")!) != true
            select $"The pantry does not say that its food is for {Texts.Find(language, "hud_upgrade")}, in {language}",
            .. from grouped in groups
            where grouped.Select(estate => estate.Name).Distinct().Count() > 1
            select $"The levels of {grouped.Key} have more than one name",
            .. from language in Texts.Languages
            from named in groups.GroupBy(grouped => Texts.Find(language, grouped.First().Name))
            where named.Count() > 1
            select $"{string.Join(", ", named.Select(grouped => grouped.Key))} are all {named.Key} in {language}",
        ]);
    }

    [Fact]
    public void EveryStatisticHasAnAchievementOfRisingTargets()
    {
        using var game = new TestGame();
        var configs = game.Get<AchievementSettings>().AchievementConfigs;
        var followed = configs.Select(config => config.Param).ToHashSet();
        // Each target is compared with the one before it and must be strictly higher: 5, 10, 10
        // fails at the pair (10, 10). An id may appear once only.
        AssertNone([
            .. Enum.GetValues<StatisticParam>()
                .Where(statistic => !followed.Contains(statistic))
                .Select(statistic => $"{statistic} has no achievement"),
            .. configs
                .Where(config => configs.Count(other => other.Id == config.Id) > 1)
                .Select(config => $"{config.Id} is saved under a shared id"),
            .. from config in configs
            where
                config.Levels.Count == 0
                || config.Sprite is null
                || config.Levels.Zip(config.Levels.Skip(1)).Any(pair => pair.Second.Target <= pair.First.Target)
                || config.Levels.Any(level => level.Target <= 0 || level.Prize <= 0)
            select $"{config.Id} lacks levels, an icon, rising targets or prizes",
        ]);
    }

    [Fact]
    public void EveryLevelOfAnAchievementThatTheStoryBoundsComesInAGamePlayedToItsEnd()
    {
        // Only statistics that the story limits are listed, as the end of the story gives no upper
        // bound for the others.
        StatisticParam[] bounded =
        [
            StatisticParam.TutorialFinished,
            StatisticParam.BuildingBuilded,
            StatisticParam.ToolsImproved,
            StatisticParam.SummerExpanded,
            StatisticParam.PeopleRescued,
        ];
        using var game = new TestGame();
        var (estates, builder, statistics) = (
            game.Get<IEstateFactory>(),
            game.Get<Builder>(),
            game.Get<StatisticService>()
        );
        game.WatchTheStory();
        while (Array.Find(estates.GetAllLeads(), estates.IsAvailableToCraft) is { } next)
        {
            builder.StartBuilding(next);
            // Marks every material as delivered, so that the building does not wait for survivors
            // to fetch it.
            builder.Items!.Values.ToList().ForEach(goal => goal.Count = goal.Goal);
            // Puts in the whole building time in one stroke.
            builder.Craft(builder.GetBuildingTime());
            // The purchase follows while the game runs, so the next lead is sought only after it
            // has gone through.
            game.RunUntil(() => next.IsBought, 60);
            game.WatchTheStory();
        }

        // Looking at the last level is enough, since the targets have to rise from level to level.
        AssertNone(
            from config in game.Get<AchievementSettings>().AchievementConfigs
            where bounded.Contains(config.Param)
            let most = statistics.GetParam(config.Param)
            where config.Levels[^1].Target > most
            select $"{config.Id} asks for {config.Levels[^1].Target}, and the whole game gives {most}"
        );
    }

    [Fact]
    public void NoBuildForPlayersShipsTheAdTestMode()
    {
        // Shows that Has finds a file that is shipped; otherwise the False below could pass just
        // because the lookup finds nothing.
        Assert.True(ShippedResources.Has("balance.csv"));
        Assert.False(ShippedResources.Has(AdsSettings.TestModeMarker), "every rewarded ad would pay with no ad");
    }

    /// <summary>The words of a text set apart in colour, in their order.</summary>
    private static string[] Quotes(string? text) =>
        [.. Regex.Matches(text ?? "", "<color=[^>]*>(.*?)</color>").Select(match => match.Groups[1].Value)];

    /// <summary>
    /// The message is built even when the check passes, so a lazy query runs twice and must have no
    /// side effects.
    /// </summary>
    private static void AssertNone(IEnumerable<string> faults) =>
        Assert.False(faults.Any(), string.Join(Environment.NewLine, faults));

    /// <summary>
    /// Goes down the conditions depth first: if C needs B and B needs A, then C gives A and B. An
    /// estate with no conditions gives nothing, a key reached by two ways comes twice, and the
    /// conditions must not form a circle, or the recursion would not end.
    /// </summary>
    private static IEnumerable<string> Prerequisites(IEstateFactory estates, EstateSettings estate) =>
        estate.Conditions.SelectMany(condition =>
            Prerequisites(estates, estates.Get(condition.Key).Settings).Append(condition.Key)
        );
}
