namespace Brenvik.Game.Core.Utilities;

public static class CustomExtensions
{
    /// <summary>The member of that name in any case, or else the member NONE, which must exist.</summary>
    public static T ToEnum<T>(this string? text) where T : struct, Enum =>
        Enum.TryParse<T>(text, ignoreCase: true, out var member) ? member : Enum.Parse<T>("NONE", ignoreCase: true);

    /// <summary>From the last element to the first.</summary>
    public static void ForEach<T>(this T[] array, Action<T> action)
    {
        for (var i = array.Length - 1; i >= 0; i--)
            action(array[i]);
    }

    /// <summary>Makes one of the registered classes by its full name; null for any other name.</summary>
    public static object? GetInstance(IEnumerable<Type> registry, string className, params object?[] arguments) =>
        registry.FirstOrDefault(type => type.FullName == className) is { } known ? Activator.CreateInstance(known, arguments) : null;
}
