/*
 * Holds a function that only the attached component may call. AttachObject has to come before
 * InvokeHook, which throws for any other caller.
 */
namespace Fernhallow.Game;

/// <summary>Lends a function to exactly one other component.</summary>
public class FuncHook<T> : Component
{
    public Func<T>? hookFunc;
    public object? attachedObj;

    public void AttachObject(object comp)
    {
        // A holder that is gone no longer blocks, so another component can take over; attaching
        // the same one again changes nothing.
        if (attachedObj.IsAlive() && attachedObj != comp)
        {
            throw new InvalidOperationException("Attempted to attach FuncHook to different components!");
        }

        attachedObj = comp;
    }

    public T? InvokeHook(object caller)
    {
        if (attachedObj.IsGone())
        {
            throw new InvalidOperationException("Attempted to invoke hook without attach to it!");
        }

        if (attachedObj != caller)
        {
            throw new InvalidOperationException("Attempted to invoke hook attached with another component!");
        }

        return hookFunc is null ? default : hookFunc();
    }
}
