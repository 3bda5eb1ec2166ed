namespace Fernhallow.Content;

/// <summary>Gives a voice to what a rod or a fish shadow says it is doing.</summary>
public sealed class FishingSounds : Component
{
    public SoundSource source = null!;

    /// <param name="names">The category and the event.</param>
    public void PlayEvent(List<string> names)
    {
        source.Sound = names[1] switch { "SwingRod" => Sounds.Whoosh, "Dragging" => Sounds.Creak, _ => Sounds.Splash };
        source.Play();
    }
}
