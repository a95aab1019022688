/*
 * Tests sound by mixing it into arrays and reading the samples. The clips hold one constant value,
 * so a mixed sample shows directly which clips sound and how loud. Mix moves the mixer's time on
 * by itself, while the host's frames move the game's time, so a test uses whichever clock its
 * claim depends on.
 */
using System.Runtime.CompilerServices;

namespace Ostrel.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly TestHost _host = new();

    /// <summary>
    /// Without an output no clip would be synthesised and the mixes would be silent.
    /// </summary>
    public AudioTests() => AudioMixer.Current.HasOutput = true;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EachTrackHasItsOwnVolumeAndMutingSilencesAll()
    {
        SoundManager.SetTrackVolume(SoundTrack.Sfx, 0.5f);
        SoundManager.SetTrackVolume(SoundTrack.UI, 0);
        SoundManager.Play(Level(0.4f), SoundTrack.Sfx);
        SoundManager.Play(Level(0.3f), SoundTrack.UI);
        // The effect gives 0.4 * 0.5 = 0.2 and the interface sound 0.3 * 0 = 0.
        Assert.Equal(0.2f, Mix(0.1f)[^1], 0.001f);

        SoundManager.MuteSetting = true;

        Assert.Equal(0, Mix(0.1f).Max());
    }

    [Fact]
    public void ACrowdOfSoundsIsLimitedAndNeverClipsOrCutsTheMusic()
    {
        SoundManager.PlayMusic(Level(0.1f));
        AudioClip shot = Level(0.9f);
        for (int i = 0; i < 10; i++)
        {
            SoundManager.Play(shot);
            _host.Run(0.05f);
        }

        Mix(0.05f);
        // The ten shots are the same clip, so they are held to its own limit. The 1 is the music.
        Assert.Equal(1 + shot.MaxVoices, AudioMixer.Current.VoiceCount);

        for (int i = 0; i < 100; i++)
        {
            // Each call makes a new clip, so the limit per clip does not apply and the mixer's
            // total limit has to.
            SoundManager.Play(Level(0.9f));
        }

        // The voices would add up to far more than 1, and the mix has to stay loud without passing
        // it.
        Assert.InRange(Mix(0.05f).Max(), 0.9f, 1);
        Assert.Equal(AudioMixer.MaxVoices, AudioMixer.Current.VoiceCount);
        // The shots last one second and are over by now, so the music must have kept its voice
        // through the crowd.
        Assert.Equal(0.1f, Mix(3)[^1], 0.001f);
    }

    [Fact]
    public void NewMusicFadesOverFromTheOld()
    {
        SoundManager.PlayMusic(Level(0.6f));
        // Lets the first music finish fading in, so that the change starts from its full level.
        Mix(2);

        SoundManager.PlayMusic(Level(0.2f));
        float[] change = Mix(2);

        Assert.Equal(0.6f, change[0], 0.01f);
        Assert.Equal(0.2f, change[^1], 0.001f);
    }

    [Fact]
    public void MusicThatAWorkerIsStillMakingHoldsNothingUpAndStartsWhenReady()
    {
        using var gate = new ManualResetEventSlim();
        // The maker waits on the gate in a worker. The ten seconds bound that wait, and running
        // out gives silence, which fails the last check.
        var music = new AudioClip("slow", 1, samples => Array.Fill(samples, gate.Wait(TimeSpan.FromSeconds(10)) ? 0.3f : 0));
        AudioClip.Prepare([music]);

        SoundManager.PlayMusic(music);
        Assert.Equal(0, Mix(0.1f).Max());

        gate.Set();
        // Reading the samples first makes sure that the clip is ready before the mix that has to
        // contain it.
        Assert.NotEmpty(music.Samples);
        Assert.Equal(0.3f, Mix(2)[^1], 0.001f);
    }

    [Fact]
    public void WithoutAnOutputNothingIsSynthesisedYetASourceStillPlaysItsLength()
    {
        AudioMixer.Current.HasOutput = false;
        // Synthesis would fail the test at once, so the source has to take its half second from
        // the clip's stated length.
        AudioSource source = new Node().Add(new AudioSource { Clip = new AudioClip("dear", 0.5f, _ => Assert.Fail("Synthesised.")) });

        source.Play();
        _host.Run(0.4f);
        Assert.True(source.IsPlaying);

        _host.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ASoundThatHasEndedLetsGoOfItsOwner()
    {
        WeakReference owner = PlayForSomebody();
        // Two seconds of mixing outlast the one-second clip, so the mixer has no more reason to
        // hold the owner.
        Mix(2);

        GC.Collect();

        Assert.False(owner.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local of the caller keeps the owner alive through the
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayForSomebody()
    {
        var owner = new object();
        AudioMixer.Current.Play(Level(0.5f), new Playback(SoundTrack.Sfx, Owner: owner));
        return new WeakReference(owner);
    }

    private static AudioClip Level(float value) => new("level", 1, samples => Array.Fill(samples, value));

    private static float[] Mix(float seconds)
    {
        var output = new float[(int)(seconds * AudioClip.SampleRate)];
        AudioMixer.Current.Mix(output);
        return output;
    }
}
