/*
 * Loads scene templates from YAML defined in memory and checks copying, extending and error
 * reporting. The constructor defines a small kit of assets whose Turret component holds references
 * in many shapes: plain fields, a list of objects, a struct, an array and a dictionary. The tests
 * instantiate or extend that kit, or define a broken file beside it and read the resulting
 * ContentException. The engine is created before the assets are defined and is disposed after each
 * test.
 */
namespace Velloran.Engine.Tests.Content;

public sealed class TemplateTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public TemplateTests()
    {
        Assets.Define("Kit/Tuning.yaml", "{ type: TurretTuning, Range: 3 }");
        // Kit/Shot and Kit/Base refer to each other, so loading either has to cope with a circle
        // of references.
        Assets.Define("Kit/Shot.yaml", "components: { Turret: { _shot: Kit/Base } }");
        Assets.Define("Kit/Base.yaml", """
            layer: Enemies
            components:
              Turret:
                _power: 5
                _shot: Kit/Shot
                Tuning: Kit/Tuning
                Barrels:
                  - { Muzzle: ./Arm/Muzzle, Loader: "Turret#spare" }
                Mount: { Base: ./Arm }
                Joints: [./Arm]
                Sights: { low: ./Arm }
              Turret#spare: { _power: 1 }
            children:
              Arm: { position: [1, 0], children: { Muzzle: } }
              Flag:
            """);
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_copy_points_into_itself_and_shares_only_assets_and_other_templates()
    {
        // The path is in lower case on purpose: finding an asset does not depend on the case of
        // its name.
        var template = Assets.Load<Turret>("kit/base")!;
        var copy = template.Instantiate();
        // A copy of a copy must point into itself too, not back into the first copy.
        var second = copy.Instantiate();

        Assert.Null(template.PowerWhenCreated);
        // OnCreate runs on the copy, not on the template, and sees fields already filled and
        // linked: its own power of 5 plus 1 from the spare turret.
        Assert.Equal(5 + 1, copy.PowerWhenCreated);
        Assert.NotSame(template.Barrels[0], copy.Barrels[0]);
        foreach (var turret in new[] { copy, second })
        {
            Assert.Same(turret.Transform.Find("Arm/Muzzle"), turret.Barrels[0].Muzzle);
            // Index 1 is "Turret#spare", the second Turret on the same object.
            Assert.Same(turret.GetAll<Turret>()[1], turret.Barrels[0].Loader);
            Assert.Same(turret.Transform.Find("Arm")!.SceneObject, turret.Mount.Base);
            Assert.All([turret.Joints[0], turret.Sights["low"]], part => Assert.Same(turret.Transform.Find("Arm"), part));
            Assert.Same(template.Tuning, turret.Tuning);
            // Shot is the turret of Kit/Shot, another template, whose own _shot leads back to
            // Kit/Base. Both links stay shared instead of being copied.
            Assert.Same(template, turret.Shot!.Shot);
        }
    }

    [Fact]
    public void An_extending_template_overrides_single_fields_and_leaves_its_base_alone()
    {
        var derived = _engine.Template("""
            extends: Kit/Base
            components:
              Turret: { _power: 9, Tuning: { extends: Kit/Tuning, Speed: 2 } }
            children:
              Arm: { angle: 90 }
              Flag: ~
              Escort: { extends: Kit/Base, components: { Turret: { _power: 2 } } }
            """);

        // In order: the root's overridden 9 and its inherited spare 1, then Escort's 2 and the
        // spare 1 that Escort inherits from Kit/Base.
        Assert.Equal([9, 1, 2, 1], derived.GetAllInChildren<Turret>().Select(turret => turret.Power));
        // The null value "~" removes the inherited Flag, while Arm keeps its place ahead of the
        // added Escort.
        Assert.Equal(["Arm", "Escort"], derived.Transform.Children.Select(child => child.SceneObject.Name));
        // Arm overrides just its angle, so the inherited x of 1 survives.
        Assert.Equal((1f, 13), (derived.Transform.Find("Arm")!.LocalPosition.X, derived.Layer));
        // Range 3 comes from Kit/Tuning and Speed 2 from the inline asset that extends it.
        Assert.Equal((3f, 2f), (derived.Require<Turret>().Tuning!.Range, derived.Require<Turret>().Tuning!.Speed));
        Assert.Equal(5, Assets.Load<Turret>("Kit/Base")!.Power);
        Assert.Equal(("Kit/Base", null), (Assets.BaseOf($"Inline/{derived.Name}"), Assets.BaseOf("Kit/Shot")));
    }

    [Theory]
    [InlineData("components: { Turet: }", "unknown component 'Turet'; did you mean 'Turret'?")]
    [InlineData("components: { Turret: { _powr: 1 } }", "did you mean '_power'?")]
    [InlineData("components: { Turret: { _power: 1.5 } }", "expected a whole number")]
    [InlineData("components: { Turret: { _shot: Kit/Shoot } }", "did you mean 'Kit/Shot'?")]
    [InlineData("components: { Turret: { Tuning: Kit/Shot } }", "is not a TurretTuning")]
    [InlineData("{ children: { Arm: }, components: { Turret: { Mount: { Base: ./Arn } } } }", "did you mean './Arm'?")]
    [InlineData("layer: Enemy", "did you mean 'Enemies'?")]
    [InlineData("positon: [0, 0]", "did you mean 'position'?")]
    [InlineData("extends: Kit/Loop", "a cycle of extends")]
    [InlineData("tag: a: b", "")]
    public void A_broken_file_names_its_line_and_what_was_meant_every_time(string line, string expected)
    {
        Assets.Define("Kit/Broken.yaml", "# A comment.\n" + line);
        Assets.Define("Kit/Loop.yaml", "\nextends: Kit/Broken");

        // The second attempt proves that a failed load leaves nothing behind that would make the
        // next one succeed or report something else.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var error = Assert.Throws<ContentException>(() => Assets.Load<SceneObject>("Kit/Broken"));
            Assert.Matches(@"^Kit/\w+\.yaml:2: ", error.Message);
            Assert.Contains(expected, error.Message);
        }
    }

    [Fact]
    public void A_file_with_several_faults_names_every_one()
    {
        Assets.Define("Kit/Broken.yaml", """
            positon: [0, 0]
            components:
              Turet: {}
              Turret: { _powr: 1, _shot: Kit/Shoot }
            children:
              Arm: { components: { Turret: { _power: 1.5 } } }
            """);

        var error = Assert.Throws<ContentException>(() => Assets.Load<SceneObject>("Kit/Broken"));

        Assert.Equal(["1", "3", "4", "4", "6"], error.Problems.Select(problem => problem.Split(':')[1]));
        Assert.Equal(error.Problems, error.Message.Split('\n'));
    }

    private sealed class Turret : Behaviour
    {
        public TurretTuning? Tuning;
        public List<Barrel> Barrels = [];
        public Mount Mount;
        public Transform[] Joints = [];
        public Dictionary<string, Transform> Sights = [];

        /// <summary>
        /// Private fields are set from YAML under their exact names, underscore included, when
        /// marked Editable.
        /// </summary>
        [Editable] private int _power;
        [Editable] private Turret? _shot;

        public int Power => _power;

        public Turret? Shot => _shot;

        public int? PowerWhenCreated { get; private set; }

        /// <summary>
        /// Throws if a barrel's Loader is not linked yet, so creating a copy also tests that links
        /// are made before OnCreate.
        /// </summary>
        protected override void OnCreate() => PowerWhenCreated = _power + Barrels.Sum(barrel => barrel.Loader!._power);
    }

    private sealed class Barrel
    {
        public Transform? Muzzle;
        public Turret? Loader;
    }

    /// <summary>
    /// A struct, so the copy test also covers redirecting a reference held inside a value.
    /// </summary>
    private struct Mount
    {
        public SceneObject? Base;
    }

    private sealed class TurretTuning : ConfigAsset
    {
        public float Range;
        public float Speed;
    }
}
