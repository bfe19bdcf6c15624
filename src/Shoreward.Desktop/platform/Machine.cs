using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Shoreward.Desktop;

/// <summary>Finds out about the computer.</summary>
internal static class Machine
{
    public static DeviceFacts Describe(GL gl, bool isEditor) =>
        new()
        {
            Model = $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})",
            MemoryMb = SDL_GetSystemRAM(),
            GraphicsName = gl.GetStringS(StringName.Renderer),
            SystemLanguage = LanguageOf(CultureInfo.CurrentUICulture),
            Culture = CultureInfo.CurrentCulture,
            UniqueId = Convert.ToHexStringLower(
                SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}"))
            ),
            IsEditor = isEditor,
#if DEBUG
            IsDebugBuild = true,
#endif
        };

    /// <summary>The language's English name without its region; Chinese is told apart by its script.</summary>
    public static string? LanguageOf(CultureInfo culture)
    {
        for (; culture.Name != ""; culture = culture.Parent)
        {
            if (culture.Name == "zh-Hant")
                return "ChineseTraditional";
            if (culture.Name is "zh-Hans" or "zh")
                return "ChineseSimplified";
            if (culture.Parent.Name == "")
                return culture.EnglishName;
        }
        return null;
    }
}
