/*
 * Calls a method through a delegate compiled once in the constructor; unlike with
 * MethodInfo.Invoke, an exception from the method reaches the caller without a
 * TargetInvocationException around it.
 */
using System.Reflection;

namespace Tamberlo;

public interface IMethodInvoker
{
    object? Invoke(object? instance, object?[] parameters);
}

public sealed class MethodInvoker(MethodInfo methodInfo) : IMethodInvoker
{
    readonly Func<object?, object?[], object?> m_invoker = Compiled.Call(methodInfo);

    public MethodInfo MethodInfo => methodInfo;

    /// <summary>Null for a method that returns nothing.</summary>
    public object? Invoke(object? instance, object?[] parameters) => m_invoker(instance, parameters);
}
