namespace Tamberlo;

/// <summary>A plain class with one instance in each world, made on first use.</summary>
public class Singleton<T> where T : class, new()
{
    static readonly WorldLocal<T> instance = new(() => new T());

    public static T Instance => instance.Value;
}
