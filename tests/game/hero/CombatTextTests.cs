/*
 * Hits three figures standing side by side and checks in each frame that none of the numbers above
 * them overlap. Each label is measured by its drawn letters plus a margin, and the first clash is
 * kept as text, so a failure tells which numbers met, where and when.
 */
namespace Velloran.Game.Tests.Hero;

/// <summary>The numbers that float over figures under fire.</summary>
public sealed class CombatTextTests : IDisposable
{
    private const int Sturdy = 1_000_000;

    /// <summary>Less than the width of a space between the numbers of one line would read as one number.</summary>
    private const float SideGap = 0.15f;

    private const float TopGap = 0.05f;

    private readonly TestRoom _room = TestRoom.From("""
        ####################
        #                  #
        #                  #
        #                  #
        #       pHp        #
        ####################
        """);

    public void Dispose() => _room.Dispose();

    [Theory]
    [InlineData(1, new[] { 50, 100 })]
    [InlineData(3, new[] { 5, 1280, 12, 128, 7 })]
    [InlineData(8, new[] { 100, 50, 9999 })]
    public void Numbers_of_figures_side_by_side_never_run_together_into_one_that_nobody_dealt(int framesApart, int[] damages)
    {
        var figures = Scene.FindAll<Character>().ToList();
        foreach (var figure in figures)
        {
            figure.Get<Brain>()?.Enabled = false;
            figure.HealthModel!.MaximumHealth = figure.HealthModel.CurrentHealth = Sturdy;
            // Without this, hits that follow closely would be ignored and too few numbers would
            // appear.
            figure.CharacterConfiguration.BaseConfiguration.EnableTempInvulnerable = false;
        }

        var (shown, worst) = (0, "");
        for (var frame = 0; frame < 150; frame++)
        {
            if (frame % framesApart == 0)
            {
                // Goes through the list again and again: at 3 frames apart, frame 6 deals the
                // third value and frame 15 the first one again.
                var damage = damages[frame / framesApart % damages.Length];
                figures.ForEach(figure => figure.Damage(new DamageInfo(damage, frame % 4 == 0, DamageType.Projectile)));
            }

            _room.Engine.RunFrames(1);
            var numbers = VisibleNumbers().Select(label => (label.Text, Box: InkBox(label))).ToList();
            shown = Math.Max(shown, numbers.Count);
            for (var i = 0; i < numbers.Count && worst == ""; i++)
            {
                // When nothing overlaps, the default tuple comes back, and its null text means no
                // clash.
                var clash = numbers.Skip(i + 1).FirstOrDefault(other => other.Box.Overlaps(numbers[i].Box));
                worst = clash.Text is null ? "" : $"\"{numbers[i].Text}\" at {numbers[i].Box} and \"{clash.Text}\" at {clash.Box} in frame {frame}";
            }
        }

        Assert.Equal("", worst);
        // Guards against passing merely because few or no numbers were shown.
        Assert.True(shown >= 6, $"only {shown} numbers at once");
    }

    /// <summary>What the letters cover as drawn in this frame, with the least room that keeps two numbers apart.</summary>
    private static Rect InkBox(Label label)
    {
        // A mirrored figure has a negative X scale, which would turn the size negative.
        var scale = MathF.Abs(label.Transform.WorldScale.X);
        var em = label.Layout.FontSize * scale;
        // The margin is added on both sides of each box, so two numbers of equal size in one line
        // need 0.3 em between their letters.
        var size = (label.Layout.InkSize * scale) + new Vector2(2 * SideGap * em, 2 * TopGap * em);
        return Rect.FromCenter(label.Transform.Position.XY, size);
    }

    private static IEnumerable<Label> VisibleNumbers() =>
        Scene.FindAll<CharacterPopup>().SelectMany(popup => popup.GetAllInChildren<Label>()).Where(label => label.SceneObject.IsActive);
}
