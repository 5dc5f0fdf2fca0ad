namespace Thawstead.Game.Economy.Estates;

/// <summary>The registry of all estates. Asking for a key or a group that does not exist is an error.</summary>
public interface IEstateFactory
{
    /// <summary>Raised after a purchase, once the group's listeners have run and the flag is saved.</summary>
    event Action<Estate>? Built;

    /// <summary>All estates, in the order of their settings.</summary>
    Estate[] GETEVERYTHING();

    /// <summary>The current estate of every group.</summary>
    Estate[] GetAllLeads();

    /// <summary>The group's estates from the lowest level up.</summary>
    Estate[] GetGroup(string group);

    /// <summary>The group's first estate that is not bought, or its last when all are.</summary>
    Estate GetCurrentEstateInGroup(string groupKey);

    /// <summary>The position, from 1, of the group's last bought estate; 0 when none is bought.</summary>
    int GetGroupLevel(string groupKey);

    /// <summary>Calls back with the group and its new level at each of its purchases.</summary>
    void AddGroupLevelUpListener(string group, Action<string, int> callback);

    Estate GetEstateWithSettings(EstateSettings estateSettings);

    bool IsAvailableToCraft(Estate estate);

    Estate Get(string key);
}
