namespace Fernhallow.Game.QMW.SaveSystem;

/// <summary>The base of the game's own component writers. Deriving from it is all that it takes to register one.</summary>
public abstract class QMWComponentSaveType(Type type) : ComponentSaveType(type)
{
    protected sealed override void WriteComponent(Component component, SaveWriter writer) => WriteComponentImpl(component, writer);

    protected sealed override void ReadComponent(SaveReader reader, Component component) => ReadComponentImpl(reader, component);

    protected abstract void WriteComponentImpl(Component component, SaveWriter writer);

    protected abstract void ReadComponentImpl(SaveReader reader, Component component);
}
