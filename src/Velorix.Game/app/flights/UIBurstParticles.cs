namespace Velorix.Game;

/// <summary>A burst of icons that pop out around a start point, pause, and fly along curves to a target.</summary>
/// <remarks>A flight that is cut short still raises all its events, so whatever is paid on arrival is never lost.</remarks>
public sealed partial class UIBurstParticles : Component
{
    public EnablerType whenToPlay;
    public Sprite? particleSprite;
    public Vector2 particleSize = new(100, 100);
    public Node? startPoint;

    /// <summary>Read on every frame of the travel, so that a moving target is followed.</summary>
    public Node? endPoint;

    /// <summary>Cloned behind each particle.</summary>
    public Node? trailObject;

    public float burstTime = 0.2f;
    public float afterBurstWaitTime = 0.2f;
    public float timeToTravel = 1;

    /// <summary>As a share of the screen's width.</summary>
    public float burstMaxRadius = 0.4f;

    public bool destroyThisOnClear = true;
    public bool useScaledDelta = true;
    public bool playParticleSound = true;
    public int particleCount = 10;

    /// <summary>Raised once for each flight, also for one without particles.</summary>
    public Action? onFinished;

    public Action? onParticleFinished;

    private readonly List<List<Particle>> flights = [];

    public enum EnablerType
    {
        OnEnable,
        ViaScript,
    }

    public bool IsFlying => flights.Count > 0;

    private Vector3 Start => (startPoint ?? Node).Position;

    private Vector3 End => (endPoint ?? Node).Position;

    public void Play()
    {
        if (Node.ActiveInScene)
            StartRoutine(IPlay());
        else
            Finish(CreateFlight());
    }

    public IEnumerator IPlay()
    {
        var flight = CreateFlight();
        if (playParticleSound)
            GameAudioController.PlayBurstParticles();

        yield return Tween.Over(burstTime, t => flight.ForEach(particle => particle.Burst(t)), realTime: !useScaledDelta);
        if (afterBurstWaitTime > 0)
            yield return useScaledDelta ? Wait.Seconds(afterBurstWaitTime) : Wait.RealSeconds(afterBurstWaitTime);

        for (var t = 0f; t < 1 && flights.Contains(flight) && flight.Exists(particle => !particle.finished);)
        {
            yield return Wait.Frame;
            t += (useScaledDelta ? Time.Delta : Time.RealDelta) / (timeToTravel + Rng.Value);
            foreach (var particle in flight)
            {
                if (!particle.finished && particle.Move(End, t))
                    Log.Guard(onParticleFinished);
            }
        }

        Finish(flight);
        if (destroyThisOnClear && !IsFlying)
            Node.Destroy();
    }

    /// <summary>Ends every flight now, as if all its particles had arrived.</summary>
    public void ClearParticles()
    {
        while (IsFlying)
            Finish(flights[0]);
        if (destroyThisOnClear)
            Node.Destroy();
    }

    protected override void OnEnabled()
    {
        if (whenToPlay == EnablerType.OnEnable)
            Play();
    }

    protected override void OnDisabled() => ClearParticles();

    private List<Particle> CreateFlight()
    {
        var flight = new List<Particle>();
        for (var i = 0; i < particleCount; i++)
            flight.Add(new Particle(CreateIcon(), CreateTrail(), Start, End, burstMaxRadius * Screen.Width));
        flights.Add(flight);
        return flight;
    }

    private RectNode CreateIcon()
    {
        var icon = new RectNode("Particle") { Size = particleSize };
        icon.Add(new Image { Sprite = particleSprite, PreserveAspect = true, HitTarget = false });
        return Node.AddChild(icon);
    }

    private Node? CreateTrail()
    {
        var trail = trailObject?.Spawn(Node);
        trail?.SiblingIndex = 0;
        trail?.Active = true;
        return trail;
    }

    private void Finish(List<Particle> flight)
    {
        if (!flights.Remove(flight))
            return;

        foreach (var particle in flight)
        {
            var wasUnderWay = !particle.finished;
            particle.Remove();
            if (wasUnderWay)
                Log.Guard(onParticleFinished);
        }

        Log.Guard(onFinished);
    }
}
