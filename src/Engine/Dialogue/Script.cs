namespace Fernhallow.Engine;

/// <summary>The words that dialogue trees are written in. Import it statically.</summary>
public static class Script
{
    public static DialogueNode Say(string actor, string text) => new StatementNode(actor, text);

    public static ChoiceNode Choose(string actor, params ChoiceBranch[] options) => new(actor, options);

    public static ChoiceBranch Option(string text, params DialogueNode[] then) => new(text, then);

    public static DialogueNode Do(DialogueAction action) => new ActionNode(action);

    public static DialogueNode If(DialogueCondition condition, DialogueNode[] then, DialogueNode[]? otherwise = null) =>
        new ConditionNode(condition, then, otherwise ?? []);

    /// <summary>Takes the case that equals the variable; with no such case the tree goes on after the switch.</summary>
    public static DialogueNode Switch(string variable, params SwitchCase[] cases) => new SwitchNode(variable, cases);

    public static SwitchCase Case(object value, params DialogueNode[] then) => new(value, then);

    public static DialogueNode Set(string variable, object value) => new SetNode(variable, value);

    public static DialogueNode Mark(string name) => new MarkNode(name);

    public static DialogueNode Jump(string mark) => new JumpNode(mark);

    public static DialogueNode Finish() => new FinishNode();
}
