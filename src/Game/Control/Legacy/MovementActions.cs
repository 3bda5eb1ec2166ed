/*
 * Binds five gameplay actions to keyboard, gamepad and mouse controls and holds them in one map,
 * which the outer class searches, filters and switches on or off. Listeners implement
 * IGameplayActions and register through the Gameplay view, which subscribes them to the Notified
 * event of the five actions. The list of registered listeners lives in the outer object, so every
 * view of it sees the same registrations.
 */
using System.Collections;

namespace Fernhallow.Game;

/// <summary>An older front end: one map of five actions that call back when their controls change.</summary>
public class MovementActions : IEnumerable<MappedAction>, IDisposable
{
    private const string KeyboardName = "Keyboard", GamePadName = "GamePad", MouseName = "Mouse";

    private static readonly List<ControlScheme> Schemes =
        [new(KeyboardName, "<Keyboard>"), new(GamePadName, "<Gamepad>"), new(MouseName, "<Mouse>")];

    /// <summary>
    /// Cross takes its paths in the order up, down, left, right, as PadCross shows; swapping two of
    /// them would turn the movement round.
    /// </summary>
    private readonly MappedAction m_Gameplay_Movement = new("Movement", passThrough: true,
        ControlBinding.Cross("WASD", KeyboardName, "<Keyboard>/w", "<Keyboard>/s", "<Keyboard>/a", "<Keyboard>/d"),
        ControlBinding.Cross(
            "Arrows", KeyboardName, "<Keyboard>/upArrow", "<Keyboard>/downArrow", "<Keyboard>/leftArrow", "<Keyboard>/rightArrow"),
        PadCross("LeftStick", "<Gamepad>/leftStick"),
        PadCross("Dpad", "<Gamepad>/dpad"));

    /// <summary>
    /// Pointer motion is scaled per axis: a delta of (20, 20) becomes (2, 0.2). The stick binding
    /// is given no scale.
    /// </summary>
    private readonly MappedAction m_Gameplay_Camera = new("Camera", passThrough: true,
        ControlBinding.PointerMotion("<Mouse>/delta", MouseName, scale: new(0.1f, 0.01f)),
        PadCross("RightStick", "<Gamepad>/rightStick"));

    private readonly MappedAction m_Gameplay_Jump = ButtonAction("Jump", "<Keyboard>/space", "<Gamepad>/buttonSouth");
    private readonly MappedAction m_Gameplay_Sprint = ButtonAction("Sprint", "<Keyboard>/shift", "<Gamepad>/buttonEast");
    private readonly MappedAction m_Gameplay_Crouch = ButtonAction("Crouch", "<Keyboard>/ctrl", "<Gamepad>/rightShoulder");
    /// <summary>
    /// Remembers who is subscribed, so that nobody is added twice or removed without having been
    /// added.
    /// </summary>
    private readonly List<IGameplayActions> m_GameplayActionsCallbackInterfaces = [];
    private readonly ActionMap m_Gameplay;
    /// <summary>
    /// Here -1 means not looked up yet, since 0 is a valid index.
    /// </summary>
    private int m_KeyboardSchemeIndex = -1, m_GamePadSchemeIndex = -1, m_MouseSchemeIndex = -1;

    /// <summary>
    /// The map is built here because a field initializer cannot read other instance fields.
    /// </summary>
    public MovementActions() =>
        m_Gameplay = new("Gameplay", m_Gameplay_Movement, m_Gameplay_Jump, m_Gameplay_Camera, m_Gameplay_Sprint, m_Gameplay_Crouch);

    public interface IGameplayActions
    {
        void OnMovement(MappedAction context);

        void OnJump(MappedAction context);

        void OnCamera(MappedAction context);

        void OnSprint(MappedAction context);

        void OnCrouch(MappedAction context);
    }

    public ActionMap asset => m_Gameplay;

    /// <summary>
    /// Each read makes a new struct, but it holds only its owner, so all copies act on the same
    /// map.
    /// </summary>
    public GameplayActions Gameplay => new(this);

    public ControlScheme KeyboardScheme => Scheme(KeyboardName, ref m_KeyboardSchemeIndex);

    public ControlScheme GamePadScheme => Scheme(GamePadName, ref m_GamePadSchemeIndex);

    public ControlScheme MouseScheme => Scheme(MouseName, ref m_MouseSchemeIndex);

    public IReadOnlyList<ControlScheme> controlSchemes => Schemes;

    public IEnumerable<ControlBinding> bindings => this.SelectMany(action => action.Bindings);

    /// <inheritdoc cref="ActionMap.OnlyScheme"/>
    public string? bindingMask { get => asset.OnlyScheme; set => asset.OnlyScheme = value; }

    /// <inheritdoc cref="ActionMap.OnlyDevices"/>
    public IReadOnlyList<string>? devices { get => asset.OnlyDevices; set => asset.OnlyDevices = value; }

    public MappedAction? FindAction(string name) => this.FirstOrDefault(action => action.Name == name);

    /// <summary>
    /// Searches the bindings of all the actions and takes the first match, so a name used twice
    /// would hide the later one. Null when none matches.
    /// </summary>
    public ControlBinding? FindBinding(string name) => bindings.FirstOrDefault(binding => binding.Name == name);

    public bool Contains(MappedAction action) => asset.Actions.Contains(action);

    public void Enable() => asset.Enabled = true;

    public void Disable() => asset.Enabled = false;

    public IEnumerator<MappedAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Only switches the map off: registered listeners stay subscribed, and Enable would bring them
    /// back.
    /// </summary>
    public void Dispose() => Disable();

    /// <summary>
    /// The ref index stores the first search's result in the caller's field, so later reads skip
    /// the search. A name absent from Schemes would leave -1 and make the indexer throw.
    /// </summary>
    private static ControlScheme Scheme(string name, ref int index) =>
        Schemes[index >= 0 ? index : index = Schemes.FindIndex(scheme => scheme.Name == name)];

    private static MappedAction ButtonAction(string name, string key, string padButton) =>
        new(name, passThrough: false, ControlBinding.Button(key, KeyboardName), ControlBinding.Button(padButton, GamePadName));

    /// <summary>
    /// Appends the four directions to the path, so one ending in dpad yields dpad/up, dpad/down,
    /// dpad/left and dpad/right.
    /// </summary>
    private static ControlBinding PadCross(string name, string path) =>
        ControlBinding.Cross(name, GamePadName, $"{path}/up", $"{path}/down", $"{path}/left", $"{path}/right");

    /// <summary>
    /// Get it from the Gameplay property: a default value has a null owner, and its members throw.
    /// </summary>
    public readonly struct GameplayActions(MovementActions owner)
    {
        public MappedAction Movement => owner.m_Gameplay_Movement;

        public MappedAction Jump => owner.m_Gameplay_Jump;

        public MappedAction Camera => owner.m_Gameplay_Camera;

        public MappedAction Sprint => owner.m_Gameplay_Sprint;

        public MappedAction Crouch => owner.m_Gameplay_Crouch;

        public bool enabled => Get().Enabled;

        public ActionMap Get() => owner.m_Gameplay;

        public void Enable() => Get().Enabled = true;

        public void Disable() => Get().Enabled = false;

        public void AddCallbacks(IGameplayActions? instance)
        {
            // Null is accepted and ignored, which lets SetCallbacks(null) simply clear the
            // registrations.
            if (instance is null || owner.m_GameplayActionsCallbackInterfaces.Contains(instance))
                return;
            owner.m_GameplayActionsCallbackInterfaces.Add(instance);
            foreach (var (action, callback) in CallbacksOf(instance))
                action.Notified += callback;
        }

        public void RemoveCallbacks(IGameplayActions instance)
        {
            if (!owner.m_GameplayActionsCallbackInterfaces.Remove(instance))
                return;
            // These are new delegates, yet they remove the earlier ones, because delegates with
            // the same target and method compare equal.
            foreach (var (action, callback) in CallbacksOf(instance))
                action.Notified -= callback;
        }

        public void SetCallbacks(IGameplayActions? instance)
        {
            // Loops over a copy, since RemoveCallbacks changes the list and would break the
            // enumeration.
            foreach (var registered in owner.m_GameplayActionsCallbackInterfaces.ToArray())
                RemoveCallbacks(registered);
            AddCallbacks(instance);
        }

        /// <summary>
        /// Adding and removing both go through this table, so a new interface method needs a pair
        /// here to be called at all.
        /// </summary>
        private (MappedAction, Action<MappedAction>)[] CallbacksOf(IGameplayActions instance) =>
        [
            (Movement, instance.OnMovement), (Jump, instance.OnJump), (Camera, instance.OnCamera),
            (Sprint, instance.OnSprint), (Crouch, instance.OnCrouch),
        ];
    }
}
