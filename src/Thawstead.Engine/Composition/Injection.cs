/*
 * Reflection helpers with which the container builds objects and works out what to pass them.
 * Create picks a constructor and calls it, while Container invokes the methods from MethodsOf
 * itself, after asking Arguments for their values. Both routes share Arguments, which prefers
 * values given by the caller to what the context resolves.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Autofac;

namespace Thawstead.Engine.Composition;

/// <summary>Fills constructors and <c>Construct</c> methods.</summary>
/// <remarks>By plain reflection: compiling a delegate for a call that is made once would only slow the launch.</remarks>
internal static class Injection
{
    private static readonly ConcurrentDictionary<Type, MethodInfo[]> ConstructMethods = new();

    /// <summary>
    /// Takes the public constructor with the most parameters.
    /// </summary>
    public static object Create(Type type, IComponentContext context, object[] given)
    {
        var constructor =
            type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)
            ?? throw new InvalidOperationException($"{type.Name} has no public constructor.");
        // Without this flag, a constructor's exception would arrive wrapped in a
        // TargetInvocationException.
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, Arguments(constructor, context, given), null);
    }

    /// <summary>The type's public <c>Construct</c> methods, a base class's first.</summary>
    public static MethodInfo[] MethodsOf(Type type) =>
        ConstructMethods.GetOrAdd(
            type,
            static type => [.. type.GetMember("Construct").OfType<MethodInfo>().OrderBy(m => Depth(m.DeclaringType))]
        );

    public static object?[] Arguments(MethodBase method, IComponentContext context, object[] given)
    {
        // A copy, because each match is struck off: two given strings fill two string parameters
        // in order, not the first one twice.
        var unused = given.ToList();
        return Array.ConvertAll(method.GetParameters(), Argument);

        object? Argument(ParameterInfo parameter)
        {
            if (unused.Find(parameter.ParameterType.IsInstanceOfType) is { } match)
            {
                unused.Remove(match);
                return match;
            }
            if (context.TryResolve(parameter.ParameterType, out var bound))
                return bound;
            // A default value counts only after both the given values and the context fail.
            return parameter.HasDefaultValue
                ? parameter.DefaultValue
                : throw new InvalidOperationException(
                    $"{method.DeclaringType?.Name} needs a {parameter.ParameterType.Name}, and nothing binds one."
                );
        }
    }

    /// <summary>
    /// object has depth 1 and a class directly below it 2, so ascending order puts base classes
    /// first.
    /// </summary>
    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
}
