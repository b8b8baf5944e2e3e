namespace Unlatch.Engine.Composition;

/// <summary>A service that its container starts once, in binding order.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>A service that its container calls every frame.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>Marks a method whose parameters <see cref="Container.Inject"/> fills, on an object made elsewhere.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
