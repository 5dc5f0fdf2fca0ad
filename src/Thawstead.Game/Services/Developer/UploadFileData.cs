namespace Thawstead.Game.Services.Developer;

/// <summary>One save that the developers' file server holds.</summary>
/// <param name="Id">The server's name for it, which its download path ends with.</param>
/// <param name="Title">What the list shows.</param>
public sealed record UploadFileData(string Id, string Title);
