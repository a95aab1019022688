namespace Ostrel.Engine;

/// <summary>What a particle was born with. All else about it follows from its age.</summary>
public readonly record struct Particle(float Birth, float Lifetime, Vector3 Origin, Vector3 Velocity, float Size, float Turn, float Spin);
