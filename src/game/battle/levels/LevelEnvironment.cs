namespace Velloran.Game.Battle;

/// <summary>What the figures and the camera know of the level that they are in.</summary>
public sealed record LevelEnvironment(SceneObject Root, Bounds LevelBounds, Box3D LevelBoundsColider);
