namespace Fernhallow.Engine;

/// <summary>A parameter of a dialogue task: a fixed value, or whatever a blackboard variable holds when the task runs.</summary>
public readonly struct BoardValue<T>
{
    private readonly T value;
    private readonly string? variable;

    private BoardValue(T value, string? variable)
    {
        this.value = value;
        this.variable = variable;
    }

    public static BoardValue<T> Variable(string name) => new(default!, name);

    public static implicit operator BoardValue<T>(T value) => new(value, null);

    public T Read(Blackboard board) => variable is null ? value : board.Get<T>(variable);

    public void Write(Blackboard board, T newValue) =>
        board.Set(variable ?? throw new InvalidOperationException("Only a variable can be written."), newValue);

    public override string ToString() => variable is null ? value?.ToString() ?? "" : "$" + variable;
}
