namespace Velloran.Game.Tests.Meta;

/// <summary>What the lobby's tests do and read again and again.</summary>
public static class LobbySteps
{
    extension(GameSession game)
    {
        public (int Coins, int Gems) Money => (game.Meta.CurrencyService.Model.Soft, game.Meta.CurrencyService.Model.Hard);

        /// <summary>The page that listens, once it has slid to the middle of the screen.</summary>
        public MetaSubScreenType Page => game.WaitFor(
            () => Scene.FindAll<MetaContainerSubScreen>().SingleOrDefault(page => page.Showed && MathF.Abs(page.Transform.Position.X) < 1),
            "a page at rest").ScreenType;

        public void OpenTab(string name)
        {
            game.Click($"Tabs/{name}/Button");
            game.RunSeconds(0.5f);
        }

        /// <summary>Clicks the middle of the nth active widget of a kind.</summary>
        public T Pick<T>(int index)
            where T : Behaviour
        {
            var widget = game.App.GetAllInChildren<T>()[index];
            game.Click(widget);
            return widget;
        }

        /// <summary>Clicks the button on the nth active widget of a kind.</summary>
        public void Buy<T>(int index)
            where T : Behaviour => game.Click(game.App.GetAllInChildren<T>()[index].GetInChildren<Button>()!);

        public string[] TextsOf<T>()
            where T : Component => game.TextsOf(game.WaitFor<T>());

        public void LeaveBattle()
        {
            game.WaitFor<CoreScreen>();
            game.Battle!.OnEventBattleEnd();
            game.WaitFor<MetaScreenContainer>();
            game.RunFrames(2);
        }
    }
}
