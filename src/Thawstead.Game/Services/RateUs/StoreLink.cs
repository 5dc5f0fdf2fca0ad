namespace Thawstead.Game.Services.RateUs;

/// <summary>Opens a store page, but never an empty link, and never anything but a web page.</summary>
public static class StoreLink
{
    /// <summary>Hands the link to the device when it is an http or https address, and answers whether it did.</summary>
    public static bool TryOpen(string link, Action<Uri> open)
    {
        if (link.Length == 0)
            return false;
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || !IsWebPage(address))
        {
            Log.Warning($"The store link '{link}' is not a web address, and is not opened.");
            return false;
        }
        open(address);
        return true;
    }

    public static bool IsWebPage(Uri address) =>
        address.IsAbsoluteUri && (address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp);
}
