namespace Fernhallow.Engine;

/// <summary>
/// An event that content wires to methods of other components. Bindings are authored data and follow a copy into the copy;
/// listeners belong to one running object and are not copied. Bindings run first.
/// </summary>
public abstract class BoundEventBase
{
    [Copied] private Binding[] bindings = [];

    /// <param name="method">A method of a component or object, not a lambda that captures anything.</param>
    public void Bind(Action method) => Add(new PlainBinding(method));

    public void Bind<TConstant>(Action<TConstant> method, TConstant constant) => Add(new ConstantBinding<TConstant>(method, constant));

    private protected void Add(Binding binding)
    {
        if (TreeCopier.IsClosure(binding.Method))
            throw new ArgumentException("Bind takes a method, not a closure; use AddListener on a running object.");
        bindings = [.. bindings, binding];
    }

    private protected void InvokeBindings<T>(T argument)
    {
        foreach (var binding in bindings)
        {
            if (binding.Method.Target is null || binding.Method.Target.IsAlive())
                binding.Invoke(argument);
        }
    }

    /// <summary>A target, one of its methods, and perhaps a constant to pass.</summary>
    public abstract class Binding(Delegate method)
    {
        public Delegate Method { get; } = method;

        internal abstract void Invoke<T>(T argument);
    }

    private sealed class PlainBinding(Action method) : Binding(method)
    {
        internal override void Invoke<T>(T argument) => ((Action)Method)();
    }

    private sealed class ConstantBinding<TConstant>(Action<TConstant> method, TConstant constant) : Binding(method)
    {
        public TConstant Value { get; } = constant;

        internal override void Invoke<T>(T argument) => ((Action<TConstant>)Method)(Value);
    }

    private protected sealed class PassingBinding<TArgument>(Action<TArgument> method) : Binding(method)
    {
        internal override void Invoke<T>(T argument) => ((Action<T>)Method)(argument);
    }
}

/// <inheritdoc/>
public class BoundEvent : BoundEventBase
{
    private Action? listeners;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke()
    {
        InvokeBindings(0);
        listeners?.Invoke();
    }
}

/// <summary>A <see cref="BoundEvent"/> that carries an argument.</summary>
public class BoundEvent<T> : BoundEventBase
{
    private Action<T>? listeners;

    /// <summary>Binds a method that takes the event's own argument.</summary>
    public void Bind(Action<T> method) => Add(new PassingBinding<T>(method));

    public void AddListener(Action<T> listener) => listeners += listener;

    public void RemoveListener(Action<T> listener) => listeners -= listener;

    public void Invoke(T argument)
    {
        InvokeBindings(argument);
        listeners?.Invoke(argument);
    }
}
