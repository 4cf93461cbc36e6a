/*
 * Finds out which store the build is for from a text resource, and remembers the answer once it
 * has been read.
 */
namespace Boltwright.Gameplay;

/// <summary>The stores that a build can be made for.</summary>
public enum AndroidStorefronts
{
    Google,
    Amazon,
}

public sealed partial class Menus
{
    public const string AndroidStorefrontPath = "Brevinta/AndroidStorefront";

    private AndroidStorefronts? retainedAndroidStorefront;

    internal bool IsAmazon => AndroidStorefront() == AndroidStorefronts.Amazon;

    public AndroidStorefronts AndroidStorefront()
    {
        if (retainedAndroidStorefront is { } retained)
            return retained;

        // The text must match a member's name in case too, or Enum.Parse throws; only surrounding
        // white space is forgiven.
        if (World.Resources.LoadText(AndroidStorefrontPath) is { } designation)
            return (retainedAndroidStorefront = Enum.Parse<AndroidStorefronts>(designation.Trim())).Value;

        Log.Error("Missing Android storefront designation file. Run Brevinta -> Set Up Platform");
        return AndroidStorefronts.Google;
    }
}
