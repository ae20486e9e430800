/*
 * Lets null strings be tested and replaced in call chains, with attributes telling the compiler
 * that a false test means non-null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brenvik.Game.Core.Utilities;

public static class StringExtensions
{
    public static bool IsBlank([NotNullWhen(false)] this string? text) => string.IsNullOrWhiteSpace(text);

    public static bool IsNullOrWhiteSpace([NotNullWhen(false)] this string? text) => text.IsBlank();

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static string OrEmpty(this string? text) => text ?? "";

    /// <summary>
    /// Whitespace alone also becomes null, while other text keeps its surrounding spaces.
    /// </summary>
    public static string? OrNull(this string? text) => text.IsBlank() ? null : text;
}
