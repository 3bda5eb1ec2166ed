namespace Fernhallow.Engine;

/// <summary>The hooks of a <see cref="Component"/>; each is named as its method, less the "On".</summary>
[Flags]
internal enum Steps
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedStep = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    AfterCameras = 1 << 6,
    ParentChanged = 1 << 7,
    Disable = 1 << 8,
    Destroy = 1 << 9,
}
