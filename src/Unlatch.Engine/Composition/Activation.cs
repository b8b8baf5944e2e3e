using System.Reflection;
using Autofac;

namespace Unlatch.Engine.Composition;

/// <summary>
/// Calls constructors and injection methods by plain reflection. Nearly every one runs once, so compiling
/// an invoker for each would only slow the start.
/// </summary>
internal static class Activation
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static object Construct(Type type, IComponentContext context, object[] arguments)
    {
        var constructor = type.GetConstructors().MaxBy(c => c.GetParameters().Length)
            ?? throw new InvalidOperationException($"{type.Name} has no public constructor.");
        var instance = constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, Fill(constructor, context, arguments), null);
        Inject(instance, context);
        return instance;
    }

    public static void Inject(object instance, IComponentContext context)
    {
        foreach (var method in instance.GetType().GetMethods(Members))
        {
            if (!method.IsSpecialName && method.IsDefined(typeof(InjectAttribute), inherit: false))
            {
                method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, Fill(method, context, []), null);
            }
        }
    }

    private static object?[] Fill(MethodBase method, IComponentContext context, object[] arguments)
    {
        var unused = arguments.ToList();
        return [.. method.GetParameters().Select(Value)];

        object? Value(ParameterInfo parameter)
        {
            if (unused.Find(parameter.ParameterType.IsInstanceOfType) is { } given)
            {
                unused.Remove(given);
                return given;
            }

            return parameter.HasDefaultValue
                ? context.ResolveOptional(parameter.ParameterType) ?? parameter.DefaultValue
                : context.Resolve(parameter.ParameterType);
        }
    }
}
