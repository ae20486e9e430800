/*
 * Guards that throw at once when a state is false or a reference is null or a destroyed scene
 * object.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brenvik.Game.Core.Utilities;

public static class Predicates
{
    public static void CheckState([DoesNotReturnIf(false)] bool expression, string? message = null, params object?[] messageArgs)
    {
        // Without arguments the message is used as it stands, so braces in it are not parsed as
        // placeholders.
        if (!expression)
            throw new InvalidOperationException(message is not null && messageArgs.Length > 0 ? string.Format(message, messageArgs) : message);
    }

    public static T CheckNotNull<T>(T? reference, string? message = null) where T : class =>
        reference is null or SceneObject { IsDestroyed: true } ? throw new ArgumentNullException(nameof(reference), message) : reference;
}
