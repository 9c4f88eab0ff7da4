namespace Scampion.Engine;

/// <summary>
/// Something that changes over time: a value animation or a sequence of them. Made by the world's
/// <see cref="TweenManager"/>; it starts on the step after it is made, plays once by default and is
/// killed when it completes. Settings chain (see <see cref="TweenSettings"/>). The default ease is
/// OutQuad, as in the common tweening libraries; sequences default to Linear.
/// </summary>
public abstract class Tween
{
    // within this much of its end a tween counts as arrived, so that summed float steps land on time
    private const double EndSlack = 1e-5;

    internal TweenManager? Manager { get; set; }
    internal Sequence? Parent { get; set; }
    internal long CreatedStep { get; set; }
    internal bool Killed { get; set; }
    internal bool Started { get; set; }
    internal bool Unscaled { get; set; }
    internal float DelaySeconds { get; set; }
    internal float DelayElapsed { get; set; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal EaseFunction? CustomEase { get; set; }
    internal float Overshoot { get; set; } = Eases.DefaultOvershoot;
    internal float Period { get; set; }
    internal int LoopCount { get; set; } = 1;
    internal LoopType LoopMode { get; set; }
    internal Action? OnStartAction { get; set; }
    internal Action? OnUpdateAction { get; set; }
    internal Action? OnStepCompleteAction { get; set; }
    internal Action? OnCompleteAction { get; set; }
    internal Action? OnKillAction { get; set; }
    internal double ElapsedSeconds { get; set; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; internal set; }
    /// <summary>Seconds played, over all loops, not counting the delay.</summary>
    public float Elapsed => (float)ElapsedSeconds;
    /// <summary>False once killed (completing kills a tween too).</summary>
    public bool IsActive => !Killed;
    public bool IsPlaying { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public object? Target { get; internal set; }
    /// <summary>Number of loops; -1 plays forever.</summary>
    public int Loops => LoopCount;
    public LoopType LoopType => LoopMode;
    public int CompletedLoops { get; private set; }
    public float Delay => DelaySeconds;
    public bool IsUnscaled => Unscaled;
    /// <summary>True while this tween is driven by a sequence.</summary>
    public bool IsNested => Parent != null;

    /// <summary>Seconds of all loops together (infinity for endless loops).</summary>
    public float FullDuration => LoopCount < 0 ? float.PositiveInfinity : Duration * LoopCount;

    public void Pause() { if (CanControl()) IsPlaying = false; }

    public void Play() { if (CanControl() && !IsComplete) IsPlaying = true; }

    /// <summary>Rewinds to the start (delay included) and plays again.</summary>
    public void Restart()
    {
        if (!CanControl()) return;
        DelayElapsed = 0;
        if (Started) MoveTo(0, false);
        IsComplete = false;
        IsPlaying = true;
    }

    /// <summary>Jumps to the end (the end of the current loop for endless loops) and reports completion.</summary>
    public void Complete()
    {
        if (!CanControl() || IsComplete) return;
        if (LoopCount < 0) LoopCount = CompletedLoops + 1;
        DelayElapsed = DelaySeconds;
        MoveTo(FullDuration, true);
        if (IsComplete && Parent == null) KillNow();
    }

    /// <summary>Stops the tween for good; with complete, it first jumps to its end and reports completion.</summary>
    public void Kill(bool complete = false)
    {
        if (Killed) return;
        if (Parent != null) { Log.Warning("a tween inside a sequence is killed with its sequence"); return; }
        if (complete && !IsComplete) Complete();
        KillNow();
    }

    /// <summary>Sends the tween to a time (all loops, delay excluded) without running its callbacks, except completion at the end.</summary>
    public void Goto(float time)
    {
        if (!CanControl()) return;
        DelayElapsed = DelaySeconds;
        MoveTo(System.Math.Max(0, time), false);
        if (IsComplete && Parent == null) KillNow();
    }

    internal void KillNow()
    {
        if (Killed) return;
        Killed = true;
        IsPlaying = false;
        OnKilled();
        OnKillAction?.Invoke();
    }

    internal virtual void OnKilled() { }

    /// <summary>Reads the start values; called once, when the tween first plays.</summary>
    internal virtual void Startup() { }

    /// <summary>Shows the tween at a point of a loop: played seconds into it and the eased fraction.</summary>
    internal abstract void Apply(float played, float eased, int loopIndex, bool fire);

    internal bool TargetIsDead => Target switch
    {
        null => false,
        Component c => c.IsDestroyed || c.GameObject.IsDestroyed,
        GameObject g => g.IsDestroyed,
        Transform t => t.GameObject.IsDestroyed,
        _ => false,
    };

    /// <summary>One step of a top-level tween: the delay first, then the timeline.</summary>
    internal void Advance(float dt)
    {
        if (DelayElapsed < DelaySeconds)
        {
            DelayElapsed += dt;
            if (DelayElapsed < DelaySeconds - EndSlack) return;
            dt = System.Math.Max(0, DelayElapsed - DelaySeconds);
            DelayElapsed = DelaySeconds;
        }
        MoveTo(ElapsedSeconds + dt, true);
    }

    /// <summary>Moves the timeline to time (seconds over all loops); fire says whether callbacks run.</summary>
    internal void MoveTo(double time, bool fire)
    {
        if (!Started)
        {
            Started = true;
            Startup();
            if (fire) OnStartAction?.Invoke();
            if (Killed) return;
        }
        double full = FullDuration;
        if (time < 0) time = 0;
        bool atEnd = time >= full - EndSlack;
        if (atEnd) time = full;
        if (IsComplete && atEnd) return;

        int lastLoop = LoopCount < 0 ? int.MaxValue : System.Math.Max(LoopCount, 1) - 1;
        int targetLoop;
        float pos;
        if (Duration <= 0) { targetLoop = lastLoop == int.MaxValue ? 0 : lastLoop; pos = 0; atEnd = true; time = 0; }
        else if (atEnd) { targetLoop = lastLoop; pos = Duration; }
        else
        {
            double loopsIn = System.Math.Floor(time / Duration);
            targetLoop = (int)System.Math.Min(loopsIn, lastLoop);
            pos = (float)System.Math.Clamp(time - targetLoop * (double)Duration, 0, Duration);
        }

        if (targetLoop < CompletedLoops)
        {
            CompletedLoops = targetLoop;
            IsComplete = false;
        }
        while (CompletedLoops < targetLoop)
        {
            ApplyLoop(Duration, CompletedLoops, fire);
            if (Killed) return;
            CompletedLoops++;
            if (fire) OnStepCompleteAction?.Invoke();
            if (Killed) return;
            if (LoopMode != LoopType.Yoyo) ApplyLoop(0, CompletedLoops, false);
        }

        ElapsedSeconds = time;
        ApplyLoop(pos, CompletedLoops, fire);
        if (Killed) return;
        if (fire) OnUpdateAction?.Invoke();
        if (!atEnd || LoopCount < 0 || Killed) return;

        CompletedLoops = System.Math.Max(LoopCount, 1);
        IsComplete = true;
        if (Parent == null) IsPlaying = false;
        if (fire) OnStepCompleteAction?.Invoke();
        if (!Killed) OnCompleteAction?.Invoke();
    }

    private void ApplyLoop(float pos, int loopIndex, bool fire)
    {
        float played = LoopMode == LoopType.Yoyo && (loopIndex & 1) == 1 ? Duration - pos : pos;
        Apply(played, EaseAt(played), loopIndex, fire);
    }

    internal float EaseAt(float played)
    {
        if (CustomEase == null) return Eases.Evaluate(Ease, played, Duration, Overshoot, Period);
        if (Duration <= 0) return 1;
        return CustomEase(played, Duration, Overshoot, Period);
    }

    private bool CanControl()
    {
        if (Killed) return false;
        if (Parent == null) return true;
        Log.Warning("a tween inside a sequence is controlled by its sequence");
        return false;
    }

    internal void EnsureUnstarted()
    {
        if (Started) throw new InvalidOperationException("a tween's settings are fixed once it has started");
    }
}
