namespace Thawstead.Engine.Storage;

/// <summary>Tells the file system's refusals from faults of our own.</summary>
public static class FileFailures
{
    extension(Exception exception)
    {
        public bool IsFileFailure => exception is IOException or UnauthorizedAccessException;
    }
}
