using System.Diagnostics.CodeAnalysis;

namespace Boltwright.Protocol;

/// <summary>The code by which players find each other: six letters or digits.</summary>
public static class FriendCode
{
    public const int Length = 6;

    public static bool IsValid([NotNullWhen(true)] string? code) =>
        code is { Length: Length } && code.All(char.IsAsciiLetterOrDigit);
}
