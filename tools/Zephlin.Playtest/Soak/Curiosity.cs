namespace Zephlin.Playtest.Soak;

/// <summary>
/// What the pilot has clicked in each sight, and where each click led. While a screen of the game is unreached, it
/// tries first what it has not tried, then what leads to a screen seldom seen. A screen often offers new controls only
/// once something elsewhere has changed, such as a calibration or a curator's sign-in, and a sight shows that change
/// where the captions and the layout do not matter.
/// </summary>
internal sealed class Curiosity
{
    private const int FarthestSteps = 4;

    private readonly Dictionary<string, Sight> _sights = [];
    private readonly Dictionary<string, int> _arrivals = [];
    private string? _lastScreen;
    private Dictionary<Sight, int>? _stepsToUntried;

    /// <summary>Whether some screen of the game has not been reached yet.</summary>
    public bool IsSeeking { get; set; } = true;

    /// <summary>
    /// What the pilot sees: a screen and the kinds of control it offers, not their captions, which often show a name or
    /// a number.
    /// </summary>
    /// <param name="isShunned">Whether a control is no reason to come back: a way out, or one that undoes things.</param>
    public Sight Look(string screen, IReadOnlyList<Control> controls, Func<Control, bool> isShunned)
    {
        var name = $"{screen}: {string.Join(' ', controls.Select(control => control.GetType().Name))}";
        if (!_sights.TryGetValue(name, out var sight))
        {
            sight = _sights[name] = new Sight(screen, [.. controls.Select(control => !isShunned(control))]);
            _stepsToUntried = null;
        }

        return sight;
    }

    /// <summary>Counts a visit to the sight's screen, unless the pilot is there already.</summary>
    public void Arrive(Sight sight)
    {
        if (sight.Screen != _lastScreen)
            _arrivals[sight.Screen] = _arrivals.GetValueOrDefault(sight.Screen) + 1;
        _lastScreen = sight.Screen;
    }

    /// <summary>Whether the pilot should look around here before doing anything else.</summary>
    public bool IsIntrigued(Sight sight) => IsSeeking && sight.HasUntried;

    /// <summary>How much a control is worth a click. What has been tried least is tried most.</summary>
    public double WeightOf(Sight sight, int control)
    {
        var (clicks, outcomes) = (sight.Clicks[control], sight.Outcomes[control]);
        if (!IsSeeking)
            return 1 / Math.Sqrt(1 + clicks);
        if (clicks == 0 && sight.IsSought(control))
            return 1;

        // A control may do nothing that shows the first time, and something the next.
        if (outcomes.Count == 0)
            return Math.Max(RarityOf(sight.Screen), 1.0 / ((1 + clicks) * (1 + clicks)));

        // One that leads somewhere is worth what is there: a screen seldom seen, the more if something is untried there.
        var steps = StepsToUntried();
        return outcomes.Max(next =>
            RarityOf(next.Screen) * (1 + (steps.TryGetValue(next, out var count) ? Math.Pow(0.5, count) : 0))
        );
    }

    /// <param name="outcome">What the click led to; none when that tells nothing, as after a double click.</param>
    public void Clicked(Sight sight, int control, Sight? outcome)
    {
        if (sight.Clicks[control]++ == 0)
            _stepsToUntried = null;
        if (outcome is not null && outcome != sight && sight.Outcomes[control].Add(outcome))
            _stepsToUntried = null;
    }

    private double RarityOf(string screen) => 1.0 / (1 + _arrivals.GetValueOrDefault(screen));

    // How many clicks each sight is from one with a control not yet tried, as far as the pilot has seen.
    private Dictionary<Sight, int> StepsToUntried()
    {
        if (_stepsToUntried is { } known)
            return known;

        var steps = _sights.Values.Where(sight => sight.HasUntried).ToDictionary(sight => sight, _ => 0);
        for (var count = 1; count <= FarthestSteps; count++)
        {
            var nearer = steps.Where(pair => pair.Value == count - 1).Select(pair => pair.Key).ToHashSet();
            foreach (var sight in _sights.Values.Where(sight => !steps.ContainsKey(sight)).ToList())
                if (sight.Outcomes.Any(outcomes => outcomes.Overlaps(nearer)))
                    steps[sight] = count;
        }

        return _stepsToUntried = steps;
    }

    /// <summary>A screen as it shows itself, and what has been done there.</summary>
    public sealed class Sight(string screen, bool[] sought)
    {
        public string Screen { get; } = screen;

        public int[] Clicks { get; } = new int[sought.Length];

        /// <summary>Where each control has led.</summary>
        public HashSet<Sight>[] Outcomes { get; } = [.. sought.Select(_ => new HashSet<Sight>())];

        public bool HasUntried => Clicks.Where((clicks, control) => clicks == 0 && sought[control]).Any();

        public bool IsSought(int control) => sought[control];
    }
}
