namespace LanternFair.Engine;

/// <param name="IsTrigger">At least one of the two colliders is a trigger, so they overlap rather than collide.</param>
public readonly record struct Contact(Collider Other, ContactPhase Phase, bool IsTrigger);
