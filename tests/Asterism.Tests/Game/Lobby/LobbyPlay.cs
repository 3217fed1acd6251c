namespace Asterism.Tests;

internal static class LobbyPlay
{
    extension(Playtest game)
    {
        public StageManager Lobby => game.Get<StageManager>();

        /// <summary>Enters the lobby as the battle leaves it.</summary>
        public Playtest ReturnFrom(RunMode mode, bool cleared = false, Action? handOver = null)
        {
            (ProjectData.currentStatus, ProjectData.gameClear) = (mode, cleared);
            handOver?.Invoke();
            return game.Enter(SceneNames.Lobby).Wait(0.6f);
        }

        /// <summary>Taps something and lets the popup or page that it brings settle.</summary>
        public Playtest Open(string name) => game.Tap(name).Wait(1);

        public string TextOf(string name) => game.Find(name).Get<Label>().Text;
    }
}
