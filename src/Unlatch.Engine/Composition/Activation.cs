using System.Collections.Concurrent;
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

    // What to call, found once for each class: a pooled view is made dozens of times when a list is first shown, and
    // looking through all the methods of a node for the few that inject took most of that time. It holds one entry
    // for each class ever made, and what it holds never changes, so games side by side can share it.
    private static readonly ConcurrentDictionary<Type, Recipe> Recipes = new();

    public static object Construct(Type type, IComponentContext context, object[] arguments)
    {
        var recipe = RecipeOf(type);
        var constructor = recipe.Constructor ?? throw new InvalidOperationException($"{type.Name} has no public constructor.");
        var instance = constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, Fill(recipe.ConstructorParameters, context, arguments), null);
        Inject(instance, recipe, context);
        return instance;
    }

    public static void Inject(object instance, IComponentContext context) => Inject(instance, RecipeOf(instance.GetType()), context);

    private static void Inject(object instance, Recipe recipe, IComponentContext context)
    {
        foreach (var (method, parameters) in recipe.Injections)
        {
            method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, Fill(parameters, context, []), null);
        }
    }

    private static Recipe RecipeOf(Type type) => Recipes.GetOrAdd(type, static type =>
    {
        var constructor = type.GetConstructors().MaxBy(c => c.GetParameters().Length);
        var injections = type.GetMethods(Members)
            .Where(method => !method.IsSpecialName && method.IsDefined(typeof(InjectAttribute), inherit: false))
            .Select(method => (method, method.GetParameters()))
            .ToArray();
        return new Recipe(constructor, constructor?.GetParameters() ?? [], injections);
    });

    private static object?[] Fill(ParameterInfo[] parameters, IComponentContext context, object[] arguments)
    {
        var unused = arguments.ToList();
        return [.. parameters.Select(Value)];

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

    private sealed record Recipe(ConstructorInfo? Constructor, ParameterInfo[] ConstructorParameters, (MethodInfo Method, ParameterInfo[] Parameters)[] Injections);
}
