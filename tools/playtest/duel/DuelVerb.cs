/*
 * Stages a fight between one enemy and the hero and prints it as it goes. The Earpiece is shared:
 * the Duel plays its sounds into it and the FightLog empties it at every look. Each turn of the
 * loop runs the game, lets the log compare the new state with the last, and then asks whether the
 * enemy is dead.
 */
using System.CommandLine;

namespace Velloran.Playtest;

/// <summary>The verb <c>duel KIND</c>: one enemy against a hero who cannot fall, told as it happens.</summary>
public static class DuelVerb
{
    public static Command Create()
    {
        var kind = new Argument<string>("kind") { Description = "A template below Enemies/, such as StaticShooter or Cinder/Golem." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var hold = new Option<float>("--hold") { Description = "Seconds before the hero fires back.", DefaultValueFactory = _ => 15 };
        var seconds = new Option<float>("--seconds") { Description = "The longest the duel lasts.", DefaultValueFactory = _ => 45 };
        var command = new Command("duel", "One enemy against a hero who cannot fall: its states, warnings, shots, sounds and damage.")
        {
            kind, seed, hold, seconds,
        };
        command.SetAction(given =>
        {
            var earpiece = new Earpiece();
            var name = given.GetRequiredValue(kind);
            var enemy = Roster.Current.Kind(name);
            System.Console.WriteLine($"{enemy.Template} in {(enemy.IsBoss ? $"Levels/{enemy.Room}" : enemy.World)}, seed {given.GetValue(seed)}");
            using var duel = new Duel(name, seed: given.GetValue(seed), speakers: earpiece);
            // Drops the sounds asked for during set-up, so that the log counts only those of the
            // fight.
            earpiece.TakeHeard();
            // The log takes both healths as its starting point here, so it must be made after the
            // duel and before the first frames.
            var log = new FightLog(duel, earpiece, System.Console.WriteLine);
            var (start, died) = (Time.Now, false);
            while (!died && Time.Now - start < given.GetValue(seconds))
            {
                // The weapon's own permission tells whether he fires already. If --hold is no
                // shorter than --seconds, the loop ends before this is reached.
                if (Time.Now - start >= given.GetValue(hold) && !duel.Hero.RequireAbility<QuiverlyCharacterHandleWeapon>().AbilityPermitted)
                {
                    System.Console.WriteLine($"{Time.Now - start,7:0.00} s  the hero opens fire");
                    duel.OpenFire();
                }

                duel.Game.RunFrames();
                // Looking before the death check gets the final blow into the log.
                log.Look(Time.Now - start);
                died = duel.Enemy.HealthModel!.IsDead;
            }

            // Only problems decide the verdict; an enemy that outlives the duel is no failure.
            var problems = duel.Game.TakeProblems();
            Array.ForEach(problems, System.Console.WriteLine);
            var figures = new
            {
                Kind = name,
                Seconds = MathF.Round(Time.Now - start, 1),
                log.States,
                log.Warnings,
                log.Shots,
                log.Sounds,
                log.DamageDealt,
                log.DamageTaken,
                Died = died,
                Problems = problems.Length,
            };
            return Verdict.Print(figures, passed: problems.Length == 0);
        });
        return command;
    }
}
