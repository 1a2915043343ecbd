using Zephlin.Playtest.Driving;
using Zephlin.Scripts.App.StateMachine;
using Zephlin.Scripts.UI;

namespace Zephlin.Playtest.Soak;

/// <summary>Where a pilot who did not plan the way there finds themselves.</summary>
internal static class Sights
{
    extension(GameDriver game)
    {
        public IEnumerable<BaseScreenView> ShownScreens => game.Host.UI.Root.ShownWidgets().OfType<BaseScreenView>();

        /// <summary>The screen that takes the keys; none in flight or under an open list.</summary>
        public BaseScreenView? TopScreen => game.Host.UI.TopModal?.Enclosing<BaseScreenView>();

        public bool IsFlying => game.State is GameMapState && game.Host.UI.TopModal is null;

        /// <summary>None in the lobby and in free flight.</summary>
        public string? MissionId => game.RunningMission?.MissionId;

        public List<Control> UsableControls =>
            [
                .. (game.Host.UI.TopModal ?? game.Host.UI.Root)
                    .ShownWidgets()
                    .OfType<Control>()
                    .Where(control => control.IsUsable),
            ];
    }

    extension(Control control)
    {
        public string Name =>
            (control as TextField)?.Placeholder
            ?? control.Tooltip
            ?? control.ShownWidgets().OfType<TextWidget>().FirstOrDefault()?.Text
            ?? control.GetType().Name;
    }
}
