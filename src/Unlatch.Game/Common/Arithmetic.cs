using System.Diagnostics.CodeAnalysis;

namespace Unlatch.Game.Common;

/// <summary>Multiplies a number of any type by a fraction.</summary>
[SuppressMessage("Design", "CA1000", Justification = "The type argument names the arithmetic.")]
public static class Scale<T>
    where T : INumberBase<T>
{
    public static T Do(T value, double factor) => T.CreateSaturating(double.CreateSaturating(value) * factor);
}

/// <summary>Adds two numbers of any type.</summary>
[SuppressMessage("Design", "CA1000", Justification = "The type argument names the arithmetic.")]
public static class Add<T>
    where T : IAdditionOperators<T, T, T>
{
    public static T Do(T a, T b) => a + b;
}
