using System.Security.Cryptography;
using Boltwright.Engine;

namespace Boltwright.Desktop;

/// <summary>The device identifier: drawn at random on the first launch, so that it says nothing about the machine.</summary>
internal static class DeviceIdentity
{
    private const string Key = "DeviceIdentifier";
    private const int Length = 32;

    public static string Of(IPreferences preferences)
    {
        if (preferences.Get(Key) == "")
            preferences.Set(Key, RandomNumberGenerator.GetHexString(Length, lowercase: true));
        return preferences.Get(Key);
    }
}
