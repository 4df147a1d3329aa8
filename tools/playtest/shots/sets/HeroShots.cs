/*
 * Plays the hero through his poses in a single battle and takes a close-up of each one. The order
 * matters: the fall and the landing follow from the flight, and death comes last because nothing
 * can be played after it. For each picture the camera is moved to the hero and the screens are
 * hidden, then both are put back so that the game goes on as before.
 */
namespace Velloran.Playtest;

/// <summary>The hero's poses in close-up, played with the keys in the first room of a real battle.</summary>
public sealed class HeroShots : ShotSet
{
    private const float CloseUpSize = 1.9f;

    public override void Shoot(Photographer photographer)
    {
        using var game = GameSession.InBattle();
        var hero = game.Hero!;
        game.RunSeconds(3);
        Take("idle");

        Hold(Key.D, 0.32f, "walk-right");
        Hold(Key.A, 0.32f, "walk-left");
        Hold(Key.W, 1, "fly");
        // The flight key is up by now, so the hero rises out his speed and drops. The picture
        // waits until he falls faster than 3 units a second.
        game.RunUntil(() => hero.DravikController.Speed.Y < -3);
        Take("fall");
        game.RunUntil(() => hero.DravikController.State.IsGrounded);
        game.RunSeconds(0.08f);
        Take("land");

        game.RunSeconds(1);
        // A third of the health he has now, such as 30 of 90, so the blow hurts without killing.
        hero.Damage(new DamageInfo(hero.Model.Health / 3, false, DamageType.Projectile));
        game.RunSeconds(0.1f);
        Take("hurt");

        game.RunSeconds(1.5f);
        hero.InvokeDissolveEffect(false, null);
        // Half of the effect's duration, which catches the hero partly dissolved.
        game.RunSeconds(hero.CharacterConfig.DissolveControllerConfig.ShowDuration / 2);
        Take("dissolve");

        game.RunSeconds(1);
        hero.Damage(new DamageInfo(hero.Model.Health, false, DamageType.Projectile));
        game.RunSeconds(0.8f);
        Take("death");

        void Hold(Key key, float seconds, string name)
        {
            game.Host.Input.SetKey(key, true);
            game.RunSeconds(seconds);
            // Taken while the key is still down, since letting go first would end the pose.
            Take(name);
            game.Host.Input.SetKey(key, false);
        }

        void Take(string name) => CloseUp(photographer, game, $"hero/{name}");
    }

    private static void CloseUp(Photographer photographer, GameSession game, string name)
    {
        var camera = Scene.View!;
        var (size, position) = (camera.Size, camera.Transform.LocalPosition);
        // Only layers that are enabled now are listed, so one that was already hidden stays hidden
        // afterwards. The list must be made here: a lazy query would run again after the picture
        // and find none enabled.
        var screens = game.Screens.Select(screen => screen.SceneObject.Require<WidgetLayer>()).Where(layer => layer.Enabled).ToList();
        screens.ForEach(layer => layer.Enabled = false);
        camera.Size = CloseUpSize;
        // Keeps the camera's own depth and moves it only across the picture plane.
        camera.Transform.Position = game.Hero!.Transform.Position with { Z = camera.Transform.Position.Z };

        photographer.Take(name);

        (camera.Size, camera.Transform.LocalPosition) = (size, position);
        screens.ForEach(layer => layer.Enabled = true);
    }
}
