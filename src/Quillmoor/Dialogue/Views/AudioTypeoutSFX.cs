/*
 * Plays a mumble while the typewriter types and stops it once the text is shown. The typewriter's
 * events set a flag, and SetSoundInProgress brings the one sound instance into line with it,
 * creating and starting it or releasing it. A new sound event or a fresh enabling goes through the
 * same method, while a new mumble type only updates the running instance.
 */
using Kestrel.Engine.Audio;
using Kestrel.Engine.Content;
using Kestrel.Engine.Text;

namespace Kestrel.BriskDialogue.Audio;

/// <summary>The speaker's mumble, which lasts as long as the typewriter types.</summary>
public sealed class AudioTypeoutSFX : Behaviour
{
    [Stored, FromSameObject] private Typewriter _typewriter = null!;
    [Stored] private SoundEvent? _sfxEvent;
    [Stored] private string _mumbleTypeParameterName = "Mumble_Type";
    [Stored] private DialogueMumbleType _mumbleType;

    private bool _isTypingInProgress;
    private SoundInstance? _eventInstance;

    public SoundEvent? SFXEvent
    {
        get => _sfxEvent;
        set
        {
            if (!Change.Set(ref _sfxEvent, value))
                return;

            // The old instance has to go first, because SetSoundInProgress keeps one that exists
            // and would go on playing the old event.
            ReleaseInstance();
            SetSoundInProgress();
        }
    }

    public DialogueMumbleType MumbleType
    {
        get => _mumbleType;
        set
        {
            if (Change.Set(ref _mumbleType, value))
                ApplyMumbleType();
        }
    }

    public bool IsTypingInProgress
    {
        get => _isTypingInProgress;
        set
        {
            if (Change.Set(ref _isTypingInProgress, value))
                SetSoundInProgress();
        }
    }

    protected override void OnEnable()
    {
        _typewriter.TypingStarted += OnTypingStarted;
        _typewriter.TextShown += OnTextShown;
        // Disabling releases the sound but leaves the flag alone, so a mumble cut off that way
        // starts again here if the flag is still set.
        SetSoundInProgress();
    }

    protected override void OnDisable()
    {
        _typewriter.TypingStarted -= OnTypingStarted;
        _typewriter.TextShown -= OnTextShown;
        ReleaseInstance();
    }

    private void OnTypingStarted() => IsTypingInProgress = true;

    private void OnTextShown() => IsTypingInProgress = false;

    private void SetSoundInProgress()
    {
        if (!_isTypingInProgress)
        {
            ReleaseInstance();
            return;
        }

        // An instance that is already there is reused, so repeated calls never leave a second one
        // behind.
        _eventInstance ??= SoundSystem.CreateInstance(_sfxEvent);
        // Set before the start, so the sound begins with the right mumble.
        ApplyMumbleType();
        if (_eventInstance is { IsPaused: false })
            _eventInstance.Start();
    }

    /// <summary>
    /// The parameter is given the enum member's name as text, so renaming a member changes what the
    /// sound event receives.
    /// </summary>
    private void ApplyMumbleType() => _eventInstance?.SetParameter(_mumbleTypeParameterName, _mumbleType.ToString());

    /// <summary>
    /// Does nothing without an instance, so it may be called repeatedly. Clearing the field makes
    /// the next typing create a new one.
    /// </summary>
    private void ReleaseInstance()
    {
        _eventInstance?.Stop(allowFadeOut: true);
        _eventInstance?.Release();
        _eventInstance = null;
    }
}
