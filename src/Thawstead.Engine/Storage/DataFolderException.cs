namespace Thawstead.Engine.Storage;

/// <summary>The data folder cannot be used; the message is one line fit for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
