namespace Fernhallow.Game;

/// <summary>An older front end that samples axes, mouse and nine keys, and tells short presses from long ones.</summary>
public class PlayerInput : SingletonMono<PlayerInput>
{
    /// <summary>Every key made in this run, by whichever instance.</summary>
    private static readonly List<BaseKey> keyList = [];

    [NotCopied]
    public readonly BaseKey mouseLeft = new(PointerButton.Left), mouseRight = new(PointerButton.Right),
        mouseMid = new(PointerButton.Middle), keyTab = new(Key.Tab), keyF = new(Key.F), keyV = new(Key.V),
        keyLAlt = new(Key.LeftAlt), keySpace = new(Key.Space), leftShift = new(Key.LeftShift);

    public Vector2 dMouse, mousePosition;
    public Vector3 mouseGroundPoint, inputAxis;
    public float scroll;

    static PlayerInput() => Run.OnReset(keyList.Clear);

    /// <summary>Where the pointer's ray meets the plane y = 0; behind the camera when it points up.</summary>
    public Vector3 GetMouseGroundPoint() =>
        Camera.Main?.ScreenRay(mousePosition) is { } ray ? ray.At(Maths.Divide(ray.Origin.Y, -ray.Direction.Y)) : Vector3.Zero;

    protected override void OnUpdate()
    {
        (inputAxis, scroll) = (Input.Device.Move.OnGround, Pointer.Wheel);
        BaseKey.UpdateAllKey();
        (dMouse, mousePosition) = (new(Input.Device.Axis("Mouse X"), Input.Device.Axis("Mouse Y")), Pointer.Position);
        mouseGroundPoint = GetMouseGroundPoint();
    }

    public sealed class BaseKey
    {
        private const float LongPressAfter = 0.16f;

        /// <summary>A <see cref="Key"/> or a <see cref="PointerButton"/>.</summary>
        public readonly Enum keycode;

        public bool keyDown, holding, release;

        /// <summary>A short press ended, or a long one was recognised, in this frame.</summary>
        public bool press, longPress;

        private float longPressTick;
        private bool needTick;

        public BaseKey(Enum keycode)
        {
            this.keycode = keycode;
            keyList.Add(this);
        }

        public static void UpdateAllKey() => keyList.ForEach(static key => key.Update());

        /// <summary>Counts down, and tells whether the time of a short press was already over.</summary>
        public bool Tick()
        {
            if (longPressTick <= 0)
                return true;
            longPressTick -= Clock.DeltaTime;
            return false;
        }

        public void ResetTick() => longPressTick = LongPressAfter;

        public void Update()
        {
            press = longPress = false;
            (keyDown, holding, release) = keycode is PointerButton button
                ? (Pointer.WasPressed(button), Pointer.IsDown(button), Pointer.WasReleased(button))
                : (Keyboard.WasPressed((Key)keycode), Keyboard.IsDown((Key)keycode), Keyboard.WasReleased((Key)keycode));
            if (keyDown || release)
                needTick = keyDown;
            if (keyDown)
                ResetTick();
            if (!needTick && !release)
                return;

            if (!Tick())
                press = release;
            else if (!release)
                (longPress, needTick) = (true, false);
        }
    }
}
