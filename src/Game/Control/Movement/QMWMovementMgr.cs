using Fernhallow.Game.Torvel;

namespace Fernhallow.Game;

/// <summary>Turns a walker's raw axis into the speed and direction that its controller carries out.</summary>
public class QMWMovementMgr : Component
{
    private const float LeastInput = 0.1f;

    public float walkSpeed = 6;

    /// <summary>The walk animation that vehicles hand to their rigs.</summary>
    public string walkPoseLayerName = "Walk";

    public QMWMovementInput movementInput = null!;
    public CharacterManager? characterMgr;
    public List<QMWWalkMgr> walkMgrs = [];
    public QMWParameter qmwPara = null!;

    public bool haveInput => movementInput.inputAxis.Length() > LeastInput;

    public bool haveXInput => MathF.Abs(movementInput.inputAxis.X) > LeastInput;

    public bool haveYInput => MathF.Abs(movementInput.inputAxis.Y) > LeastInput;

    public virtual void UpdateInput()
    {
        if (!movementInput.IsInputActive)
            return;
        characterMgr?.movementSpeed = walkSpeed;
        movementInput.UpdateRawAxisInput();
        var direction = movementInput.rawInputAxisMainCamXZ;
        movementInput.finalInputAxis = new Vector2(direction.X, direction.Z);
    }

    /// <summary>Forgets whatever input a vehicle holds on to. A walker holds none.</summary>
    public virtual void ClearInput() { }

    protected override void OnCreate()
    {
        movementInput = Require<QMWMovementInput>();
        characterMgr = Get<CharacterManager>();
        walkMgrs = Object.GetAllInChildren<QMWWalkMgr>();
        qmwPara = GetInChildren<QMWParameter>()!;
    }
}
