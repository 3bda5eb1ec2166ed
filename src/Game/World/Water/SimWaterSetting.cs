namespace Fernhallow.Game;

/// <summary>How blobs of water pull together, merge and dry up.</summary>
public class SimWaterSetting : Asset
{
    /// <summary>How far inside the other a centre must lie for a merge, as a share of the larger radius.</summary>
    public float waterMergeDisOffset = 0.2f;

    /// <summary>A blob this large is never absorbed.</summary>
    public float waterMergeMaxRadius = 4;

    /// <summary>The pull per unit of overlap, and what the ground takes off it per unit of radius squared.</summary>
    public float waterDragStrengthPerInsetDis = 2, groundDragStrengthPerRadius = 1;

    /// <summary>How fast water flows from the smaller blob to the larger, per unit of overlap.</summary>
    public float waterMixSpeedPerInsetDis = 0.3f;

    /// <summary>Blobs above this radius lose radius at this speed, and the faster the larger they are.</summary>
    public float waterEvapRadius = 2, waterEvapSpeed = 0.2f;

    /// <summary>Blobs up to this radius seep away at this speed.</summary>
    public float waterDrainRadius = 0.4f, waterDrainSpeed = 0.3f;
}
