namespace Brenvik.Engine.Physics;

/// <summary>
/// A component that hears, in the fixed step, of overlaps between a trigger and another collider, one of which is a character or
/// has a body. It sits on either collider's node or the nearest listening ancestor of a trigger or part of a body, and hears even
/// while disabled. Every entry is followed by one exit, be it by walking, teleporting, disabling or destruction.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
