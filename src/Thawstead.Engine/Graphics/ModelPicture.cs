namespace Thawstead.Engine.Graphics;

/// <summary>An icon: a mesh seen from its -z side, turned by the yaw, from the pitch above, and fitted to a square.</summary>
public sealed record ModelPicture(Mesh Mesh, float Yaw = 25, float Pitch = 25, float Roll = 0) : Picture;
