/*
 * Turns a field, a property getter or a method into a compiled delegate that takes and returns
 * plain objects. Both builders work alike: Target casts the untyped instance to the member's type,
 * the member is reached through it, and Boxed turns the result into an object. Compiling costs far
 * more than a call, so callers keep the delegate.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Tamberlo;

/// <summary>Builds delegates that reach a member directly, without reflection on each use.</summary>
static class Compiled
{
    public static Func<object?, object?> Getter(MemberInfo member, bool isStatic, Func<Expression?, Expression> read)
    {
        ParameterExpression instance = Expression.Parameter(typeof(object));
        // For a static member the read function gets a null target, and the finished delegate
        // ignores its instance argument.
        return Expression.Lambda<Func<object?, object?>>(Boxed(read(Target(instance, member, isStatic))), instance).Compile();
    }

    public static Func<object?, object?[], object?> Call(MethodInfo method)
    {
        ParameterExpression instance = Expression.Parameter(typeof(object)), arguments = Expression.Parameter(typeof(object[]));
        // For parameters (int, string) the call becomes M((int)a[0], (string)a[1]). The casts are
        // strict: a boxed long does not pass for an int. Too short an array throws, and surplus
        // elements are ignored.
        IEnumerable<Expression> converted = method.GetParameters().Select(parameter =>
            Expression.Convert(Expression.ArrayIndex(arguments, Expression.Constant(parameter.Position)),
                parameter.ParameterType));
        Expression call = Expression.Call(Target(instance, method, method.IsStatic), method, converted);
        return Expression.Lambda<Func<object?, object?[], object?>>(Boxed(call), instance, arguments).Compile();
    }

    // A value type is reached inside its box, so that a write is not lost on a copy.
    static UnaryExpression? Target(Expression instance, MemberInfo member, bool isStatic) => isStatic ? null
        : member.ReflectedType!.IsValueType ? Expression.Unbox(instance, member.ReflectedType)
        : Expression.Convert(instance, member.ReflectedType);

    /// <summary>
    /// The lambda has to return an object, so a void call is followed by a null constant, while
    /// other results are converted, which boxes value types.
    /// </summary>
    static Expression Boxed(Expression value) =>
        value.Type == typeof(void) ? Expression.Block(value, Expression.Constant(null))
            : Expression.Convert(value, typeof(object));
}
