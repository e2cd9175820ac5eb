using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvalle.Desktop;

/// <summary>The user's language, as the desktop reports it.</summary>
internal static unsafe class SystemLocale
{
    /// <summary>
    /// The user's first language, with its country where the desktop names one ("zh-TW"): Chinese needs it to tell its
    /// two scripts apart. English when the desktop names none.
    /// </summary>
    public static string Language()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string? language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        string? country = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->country) : null;
        SDL_free(locales);
        return language is null ? "en" : country is null ? language : $"{language}-{country}";
    }
}
