using System.Diagnostics;

namespace Velloran.Playtest;

/// <summary>What a frame of a crowd costs; the median is taken so that other work on the machine counts for little.</summary>
internal readonly record struct CrowdCost(double MsPerFrame, double BytesPerFrame, double OverlapsPerObject);

/// <summary>A scene of moving, animated, overlapping objects, at the same density whatever their number.</summary>
internal static class Crowd
{
    private const float AreaPerObject = 1;
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 200;

    private const string Template = """
        layer: Enemies
        components:
          CircleShape: { IsTrigger: true, Radius: 0.25 }
          Body: { IsKinematic: true }
          Animator: { States: { Idle: { loop: 0.8, Model.y: [0, 0.05, 0], Model.angle: [-10, 10, -10] } } }
        children:
          Model: {}
        """;

    /// <summary>Starts an engine of its own. Every frame holds one physics step, the worst case.</summary>
    public static CrowdCost Measure(int count)
    {
        using var host = new EngineHost(new EngineOptions { DataFolder = Path.GetTempPath(), Seed = 1 });
        var wanderers = Populate(count);
        for (var i = 0; i < WarmUpFrames; i++)
        {
            host.RunFrame(Time.Step);
        }

        var times = new double[MeasuredFrames];
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        foreach (ref var time in times.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            host.RunFrame(Time.Step);
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        return new CrowdCost(
            times.Order().ElementAt(MeasuredFrames / 2), (double)bytes / MeasuredFrames, wanderers.Average(wanderer => wanderer.Overlaps));
    }

    private static List<Wanderer> Populate(int count)
    {
        Assets.Define($"{PhysicsSettings.Path}.yaml", "{ type: PhysicsSettings, Pairs: [{ Each: Enemies, Meets: Enemies }] }");
        Assets.Define("Bench/Wanderer.yaml", Template);
        var template = Assets.Load<SceneObject>("Bench/Wanderer")!;
        var columns = Maths.CeilToInt(MathF.Sqrt(count));
        var homes = Enumerable.Range(0, count).Select(i => new Vector3(i % columns, i / columns, 0) * MathF.Sqrt(AreaPerObject));
        return [.. homes.Select(home => template.Instantiate(home, Quaternion.Identity).Add<Wanderer>())];
    }

    /// <summary>Circles through its neighbours' places at a walking pace, and counts those that it touches.</summary>
    private sealed class Wanderer : Behaviour
    {
        private const float Speed = 2;

        private Body _body = null!;
        private float _turn;

        public int Overlaps { get; private set; }

        protected override void OnCreate()
        {
            _body = Require<Body>();
            _body.Velocity = Maths.Direction(Dice.Range(0f, 360f)) * Speed;
            _turn = Dice.Range(60f, 120f);
        }

        protected override void OnPhysicsStep() => _body.Velocity = _body.Velocity.Rotated(_turn * Time.Delta);

        protected override void OnOverlapBegan(Collider other) => Overlaps++;

        protected override void OnOverlapEnded(Collider other) => Overlaps--;
    }
}
