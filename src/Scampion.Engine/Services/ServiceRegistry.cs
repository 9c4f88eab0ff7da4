namespace Scampion.Engine;

/// <summary>
/// The services of one world, one instance per type. The game's composition root fills it before the first
/// scene; a test swaps a service by registering its own in its own world. When the world ends, the services
/// that hold something are disposed, newest first.
/// </summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = new();
    private readonly List<object> _order = new();

    /// <summary>Registers (or replaces) the service of type T.</summary>
    public T Register<T>(T service) where T : class
    {
        ArgumentNullException.ThrowIfNull(service);
        if (_services.TryGetValue(typeof(T), out var old)) _order.Remove(old);
        _services[typeof(T)] = service;
        _order.Add(service);
        return service;
    }

    /// <summary>The service of type T; a world without one is a wiring fault, named in the exception.</summary>
    public T Get<T>() where T : class =>
        _services.TryGetValue(typeof(T), out var s)
            ? (T)s
            : throw new InvalidOperationException($"this world has no {typeof(T).Name}: register it in the composition root");

    public T? Find<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public bool Has<T>() where T : class => _services.ContainsKey(typeof(T));

    /// <summary>The service of type T, made and registered on first use.</summary>
    public T GetOrAdd<T>(Func<T> create) where T : class => Find<T>() ?? Register(create());

    public void Remove<T>() where T : class
    {
        if (_services.Remove(typeof(T), out var old)) _order.Remove(old);
    }

    /// <summary>Forgets the service of type T if it is this one (a component leaving its world).</summary>
    public void Unregister<T>(T instance) where T : class
    {
        if (_services.TryGetValue(typeof(T), out var s) && ReferenceEquals(s, instance)) Remove<T>();
    }

    /// <summary>Disposes the disposable services, newest first, and forgets them all.</summary>
    internal void Clear()
    {
        for (int i = _order.Count - 1; i >= 0; i--)
            if (_order[i] is IDisposable d) d.Dispose();
        _order.Clear();
        _services.Clear();
    }
}
