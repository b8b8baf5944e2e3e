using System.Security.Cryptography;

namespace Unlatch.Engine;

/// <summary>The engine's shared random functions, and the parent of every generator that a service owns.</summary>
public sealed class RandomSource(int? seed)
{
    private readonly Random random = new(seed ?? RandomNumberGenerator.GetInt32(int.MaxValue));

    /// <summary>Uniform between 0 and 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>Uniform from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>A generator of its own for a service or a worker, seeded from this one.</summary>
    public Random Fork() => new(random.Next());
}
