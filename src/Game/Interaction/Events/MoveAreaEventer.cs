/*
 * Gives each configuration its own checker component on the area's object, and the checker turns
 * trigger callbacks into broadcasts. Configurations come from the list at creation or through
 * RegisterEvent later.
 */
namespace Fernhallow.Game.QMW.EventSystem;

/// <summary>Has trigger areas broadcast who moves through them.</summary>
public class MoveAreaEventer : Component
{
    public List<MoveAreaEventConfig> eventConfigs = [];

    public static void RegisterEvent(MoveAreaEventConfig config)
    {
        // An area that is gone or is no trigger is refused with an exception, which at creation
        // also stops the configurations after it in the list.
        if (config.area.IsGone() || !config.area.IsTrigger)
        {
            throw new ArgumentException($"Area of MoveAreaEvent {config} {(config.area.IsGone() ? "is null!" : "is not trigger!")}");
        }

        // Two configurations for one area, say enter and exit, add two checkers.
        config.area.Object.Add<AreaCheckerComp>().SetupEventInfo(config);
    }

    protected override void OnCreate() => eventConfigs.ForEach(RegisterEvent);

    /// <summary>Sits on an area and watches it for one configuration.</summary>
    public class AreaCheckerComp : Component
    {
        private MoveAreaEventConfig? config;

        public void SetupEventInfo(MoveAreaEventConfig config) => this.config = config;

        protected override void OnTriggerEnter(Collider other) => Report(MoveAreaType.AreaEnter, other);

        protected override void OnTriggerStay(Collider other) => Report(MoveAreaType.AreaStay, other);

        protected override void OnTriggerExit(Collider other) => Report(MoveAreaType.AreaExit, other);

        private void Report(MoveAreaType movement, Collider other)
        {
            // The character is matched by collider, so another collider on the same object does
            // not count.
            if (config?.moveAreaType == movement && (config.character is null || config.character == other))
            {
                Broadcasts.Send(new MoveAreaEvent(config.eventName, movement, other, config.area!));
            }
        }
    }
}
