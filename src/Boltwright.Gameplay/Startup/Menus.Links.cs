/*
 * Builds store links, and opens store pages and e-mail drafts through the platform's link opener.
 * IsAmazon decides between the Amazon and Google page in OpenStorePage, which rating and the tiles
 * of other games share.
 */
namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    internal string AppStoreLink => $"https://{Context.Product.AppStoreHost}/app/id{App.AppleID}";

    public string GenerateGoogleLink(string id) => $"https://{Context.Product.GooglePlayHost}/store/apps/details?id={id}";

    public string GenerateAmazonLink(string id) => $"amzn://apps/android?p={id}&tag={Context.Product.AffiliateTag}";

    /// <summary>Where the game can be had. A build for Amazon's store names no other.</summary>
    public string GenerateAllLinks()
    {
        var product = Context.Product;
        var amazon = $"\nAmazon: https://{product.AmazonHost}/gp/mas/dl/android?p={App.BundleID}&tag={product.AffiliateTag}";
        // An edition without a Windows Store ID gets no line for it. The Windows and Amazon pieces
        // bring their own leading line break, so they can be joined without leaving a blank line.
        var windows = App.WindowsStoreBundleID == ""
            ? ""
            : $"\nWindows Store: https://{product.WindowsStoreHost}/windows/app/{App.WindowsStoreBundleID}";
        return IsAmazon ? amazon : $"iOS: {AppStoreLink}\nGoogle Play: {GenerateGoogleLink(App.BundleID)}{windows}{amazon}";
    }

    /// <summary>Opens a new e-mail without a recipient.</summary>
    public void SendEmail(string subject, string body, bool includeDownloadLinks)
    {
        var text = includeDownloadLinks ? $"{body}\n\n{GenerateAllLinks()}" : body;
        // Both values are escaped because a raw ampersand or line break would cut the mailto query
        // short.
        Platform.Links.Open($"mailto:?subject={UrlText.NEscapeURL(subject)}&body={UrlText.NEscapeURL(text)}");
    }

    public void RateApp()
    {
        // The older popup takes a question code and button labels, while the newer one takes a
        // callback, NewRate, that receives the answer.
        if (NewUI is null)
            Popup2(Loc.L("RateHead"), Loc.L("RateBody"), Questions.Rate, Loc.L("Rate"), Loc.L("No"));
        else
            Popup($"{Loc.L("RateHead")} {Loc.L("RateBody")}", NewRate);
    }

    private void NewRate(bool choice)
    {
        if (choice)
            Rate();
    }

    private void Rate() => OpenStorePage(App.BundleID);

    private void OpenStorePage(string id) => Platform.Links.Open(IsAmazon ? GenerateAmazonLink(id) : GenerateGoogleLink(id));
}
