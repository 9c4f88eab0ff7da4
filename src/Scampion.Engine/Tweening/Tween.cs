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

    internal TweenManager? manager;
    internal Sequence? parent;
    internal long createdStep;
    internal bool killed, started, unscaled;
    internal float delay, delayElapsed;
    internal Ease ease = Ease.OutQuad;
    internal EaseFunction? customEase;
    internal float overshoot = Eases.DefaultOvershoot, period;
    internal int loops = 1;
    internal LoopType loopType;
    internal Action? onStart, onUpdate, onStepComplete, onComplete, onKill;
    internal double elapsed;

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; internal set; }
    /// <summary>Seconds played, over all loops, not counting the delay.</summary>
    public float Elapsed => (float)elapsed;
    /// <summary>False once killed (completing kills a tween too).</summary>
    public bool IsActive => !killed;
    public bool IsPlaying { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public object? Target { get; internal set; }
    /// <summary>Number of loops; -1 plays forever.</summary>
    public int Loops => loops;
    public LoopType LoopType => loopType;
    public int CompletedLoops { get; private set; }
    public float Delay => delay;
    public bool IsUnscaled => unscaled;
    /// <summary>True while this tween is driven by a sequence.</summary>
    public bool IsNested => parent != null;

    /// <summary>Seconds of all loops together (infinity for endless loops).</summary>
    public float FullDuration => loops < 0 ? float.PositiveInfinity : Duration * loops;

    public void Pause() { if (CanControl()) IsPlaying = false; }

    public void Play() { if (CanControl() && !IsComplete) IsPlaying = true; }

    /// <summary>Rewinds to the start (delay included) and plays again.</summary>
    public void Restart()
    {
        if (!CanControl()) return;
        delayElapsed = 0;
        if (started) MoveTo(0, false);
        IsComplete = false;
        IsPlaying = true;
    }

    /// <summary>Jumps to the end (the end of the current loop for endless loops) and reports completion.</summary>
    public void Complete()
    {
        if (!CanControl() || IsComplete) return;
        if (loops < 0) loops = CompletedLoops + 1;
        delayElapsed = delay;
        MoveTo(FullDuration, true);
        if (IsComplete && parent == null) KillNow();
    }

    /// <summary>Stops the tween for good; with complete, it first jumps to its end and reports completion.</summary>
    public void Kill(bool complete = false)
    {
        if (killed) return;
        if (parent != null) { Log.Warning("a tween inside a sequence is killed with its sequence"); return; }
        if (complete && !IsComplete) Complete();
        KillNow();
    }

    /// <summary>Sends the tween to a time (all loops, delay excluded) without running its callbacks, except completion at the end.</summary>
    public void Goto(float time)
    {
        if (!CanControl()) return;
        delayElapsed = delay;
        MoveTo(System.Math.Max(0, time), false);
        if (IsComplete && parent == null) KillNow();
    }

    internal void KillNow()
    {
        if (killed) return;
        killed = true;
        IsPlaying = false;
        OnKilled();
        onKill?.Invoke();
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
        if (delayElapsed < delay)
        {
            delayElapsed += dt;
            if (delayElapsed < delay - EndSlack) return;
            dt = System.Math.Max(0, delayElapsed - delay);
            delayElapsed = delay;
        }
        MoveTo(elapsed + dt, true);
    }

    /// <summary>Moves the timeline to time (seconds over all loops); fire says whether callbacks run.</summary>
    internal void MoveTo(double time, bool fire)
    {
        if (!started)
        {
            started = true;
            Startup();
            if (fire) onStart?.Invoke();
            if (killed) return;
        }
        double full = FullDuration;
        if (time < 0) time = 0;
        bool atEnd = time >= full - EndSlack;
        if (atEnd) time = full;
        if (IsComplete && atEnd) return;

        int lastLoop = loops < 0 ? int.MaxValue : System.Math.Max(loops, 1) - 1;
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
            if (killed) return;
            CompletedLoops++;
            if (fire) onStepComplete?.Invoke();
            if (killed) return;
            if (loopType != LoopType.Yoyo) ApplyLoop(0, CompletedLoops, false);
        }

        elapsed = time;
        ApplyLoop(pos, CompletedLoops, fire);
        if (killed) return;
        if (fire) onUpdate?.Invoke();
        if (!atEnd || loops < 0 || killed) return;

        CompletedLoops = System.Math.Max(loops, 1);
        IsComplete = true;
        if (parent == null) IsPlaying = false;
        if (fire) onStepComplete?.Invoke();
        if (!killed) onComplete?.Invoke();
    }

    private void ApplyLoop(float pos, int loopIndex, bool fire)
    {
        float played = loopType == LoopType.Yoyo && (loopIndex & 1) == 1 ? Duration - pos : pos;
        Apply(played, EaseAt(played), loopIndex, fire);
    }

    internal float EaseAt(float played)
    {
        if (customEase == null) return Eases.Evaluate(ease, played, Duration, overshoot, period);
        if (Duration <= 0) return 1;
        return customEase(played, Duration, overshoot, period);
    }

    private bool CanControl()
    {
        if (killed) return false;
        if (parent == null) return true;
        Log.Warning("a tween inside a sequence is controlled by its sequence");
        return false;
    }

    internal void EnsureUnstarted()
    {
        if (started) throw new InvalidOperationException("a tween's settings are fixed once it has started");
    }
}
