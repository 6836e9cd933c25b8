namespace Turretry.Engine;

/// <summary>One animatable value of a kind of target, as up to four numbers. Keep channels in static fields.</summary>
public abstract class TweenChannel
{
    public static TweenChannel Of<T>(Func<T, Vector4> get, Action<T, Vector4> set) where T : class => new Typed<T>(get, set);

    public static TweenChannel OfFloat<T>(Func<T, float> get, Action<T, float> set) where T : class =>
        Of<T>(target => new Vector4(get(target)), (target, value) => set(target, value.X));

    public static TweenChannel OfVector<T>(Func<T, Vector3> get, Action<T, Vector3> set) where T : class =>
        Of<T>(target => new Vector4(get(target), 0), (target, value) => set(target, value.AsVector3()));

    public static TweenChannel OfColor<T>(Func<T, Color> get, Action<T, Color> set) where T : class =>
        Of<T>(target => Pack(get(target)), (target, value) => set(target, new Color(value.X, value.Y, value.Z, value.W)));

    internal static Vector4 Pack(Color color) => new(color.R, color.G, color.B, color.A);

    internal abstract Vector4 Get(object target);

    internal abstract void Set(object target, Vector4 value);

    sealed class Typed<T>(Func<T, Vector4> get, Action<T, Vector4> set) : TweenChannel where T : class
    {
        internal override Vector4 Get(object target) => get((T)target);

        internal override void Set(object target, Vector4 value) => set((T)target, value);
    }
}

/// <summary>Something that is drawn in a colour that tweens may change.</summary>
public interface IColored
{
    Color Color { get; set; }
}
