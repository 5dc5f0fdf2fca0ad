namespace Thawstead.Engine.Storage;

/// <summary>What had to be done to open a store.</summary>
public enum Recovery
{
    None,
    BackupLoaded,
    StartedAnew,
}
