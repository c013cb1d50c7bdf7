namespace Tumbleroot.Engine.Controls;

/// <summary>The keys the game listens to, by their position on the keyboard.</summary>
public enum Key { W, A, S, D, Up, Left, Down, Right, G, R, U }

public enum InputKind { PointerMoved, PointerPressed, PointerReleased, PointerLost, KeyPressed, KeyReleased }

/// <summary>One thing the player did. Points are pixels from the bottom left of the screen.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Point = default, Key Key = default);
