using System.Reflection;

namespace Quorvane.Engine.Injection;

/// <summary>
/// Hands out a world's services, one instance each. An instance is registered before it is injected, so services
/// may need each other. The <see cref="World"/> and the container itself are always bound.
/// </summary>
public sealed class Container
{
    private readonly World world;
    private readonly OrderedDictionary<Type, Binding> bindings = [];

    internal Container(World world)
    {
        this.world = world;
        Bind<World>().ToInstance(world);
        Bind<Container>().ToInstance(this);
    }

    /// <summary>Starts a binding, which replaces an earlier one of the same service.</summary>
    public Binding<TService> Bind<TService>() where TService : class
    {
        var binding = new Binding<TService>();
        bindings[typeof(TService)] = binding;
        return binding;
    }

    public TService Resolve<TService>() where TService : class => (TService)Require(typeof(TService), null);

    /// <summary>Fills the <see cref="InjectAttribute"/> members of an object.</summary>
    public T Inject<T>(T target) where T : class
    {
        var plan = InjectionPlan.For(target.GetType());
        foreach (var (field, optional) in plan.Fields)
        {
            if ((optional ? Find(field.FieldType) : Require(field.FieldType, target)) is { } service)
                field.SetValue(target, service);
        }

        foreach (var (method, parameters) in plan.Methods)
            InjectMethod(target, method, parameters);

        return target;
    }

    /// <summary>Makes every eager service that is not made yet. A scene load does this before it injects its objects.</summary>
    public void ResolveEager()
    {
        foreach (var (service, _) in bindings.Where(pair => pair.Value.IsEager).ToList())
            Find(service);
    }

    internal void DropSceneBindings()
    {
        foreach (var (service, _) in bindings.Where(pair => pair.Value.IsPerScene).ToList())
            bindings.Remove(service);
    }

    // Apart, so that injecting fields alone makes no closure.
    private void InjectMethod(object target, MethodInfo method, ParameterInfo[] parameters)
    {
        var services = Array.ConvertAll(parameters, parameter =>
            parameter.HasDefaultValue ? Find(parameter.ParameterType) : Require(parameter.ParameterType, target));
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, services, null);
    }

    private object Require(Type service, object? asker) => Find(service) ?? throw new InvalidOperationException(
        $"Nothing is bound to {service.Name}" + (asker is null ? "." : $", which {asker} asks for."));

    private object? Find(Type service)
    {
        if (!bindings.TryGetValue(service, out var binding))
            return null;

        if (binding is { Instance: null, Create: { } create })
        {
            binding.Instance = create();
            Initialise(binding, binding.Instance);
        }

        return binding.Instance;
    }

    private void Initialise(Binding binding, object instance)
    {
        if (binding.IsFromTemplate && instance is Component { Owner.Root: var tree })
        {
            tree.IsLasting = !binding.IsPerScene;
            world.Scene.Spawn(tree);
        }
        else
        {
            world.Scene.HoldingHooks(() => Inject(instance));
        }
    }
}
