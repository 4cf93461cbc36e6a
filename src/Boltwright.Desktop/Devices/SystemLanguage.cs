using Boltwright.Gameplay;
using static SDL.SDL3;

namespace Boltwright.Desktop;

/// <summary>The desktop's language, by the English name that the game knows it by.</summary>
internal static class SystemLanguage
{
    public const string Default = Settings.English;

    public static unsafe string Read()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var code = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        var country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
        SDL_free(locales);

        // The Chinese texts are in simplified characters, which readers of traditional ones are better spared.
        if (code == "zh" && country is "TW" or "HK" or "MO")
            return Default;

        return code switch
        {
            "es" => "Spanish",
            "fr" => "French",
            "de" => "German",
            "ru" => "Russian",
            "zh" => "Chinese",
            "ja" => "Japanese",
            _ => Default,
        };
    }
}
