using System.Collections.Frozen;

namespace Scampion.Localization;

/// <summary>
/// The game's words by term key. English is built in so that every screen reads well before translations
/// exist; the localization service replaces <see cref="Localizer"/> when it starts, and a term it does not
/// know falls back to English (and a term nobody knows shows as its key, so it is seen and fixed).
/// One per world.
/// </summary>
public sealed class Terms
{
    // added one by one, so that a key written twice fails at start-up instead of the later text winning quietly
    private static readonly FrozenDictionary<string, string> English = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        { "GAME_HIGH_SCORE", "High score" },
        { "LEVELS_GOLDEN_GATE", "Golden door" },
        { "GAME_LEVEL", "Level" },
        { "GAME_END_CHEESE", "Cheese" },
        { "GAME_END_JUMP", "Jumps" },
        { "GAME_END_TIME", "Time" },
        { "GAME_END_SCORE", "Score" },
        { "GAME_END_ZERO_CHEESE", "No cheese? Try again!" },
        { "GAME_END_ONE_CHEESE", "Good start!" },
        { "GAME_END_TWO_CHEESE", "Nearly there!" },
        { "GAME_END_THREE_CHEESE", "Perfect!" },
        { "GAMES_ACHIEVEMENTS", "Achievements" },
        { "GAMES_LEADERBOARDS", "Leaderboards" },
        { "GAMES_UNLOCKED", "{0} of {1} unlocked" },
        { "GAMES_NO_SCORE", "no score yet" },
        { "GAMES_CASUAL", "Casual" },
        { "GAMES_PUZZLE", "Puzzle" },
        { "OPTIONS_RESET_GAME", "Reset the game" },
        { "OPTIONS_RESET_GAME_DESC", "Every level, score and golden door will be forgotten. Start again from the first level?" },
        { "LEVELS_PUZZLE_COMPLETE_CASUAL", "Finish this set in Casual mode to open Puzzle mode" },

        // the rooms, as their sets are called on screen
        { "SETS_KITCHEN", "Kitchen" },
        { "SETS_LIVINGROOM", "Living room" },
        { "SETS_FITNESSROOM", "Fitness room" },
        { "SETS_GARAGE", "Garage" },
        { "SETS_GAMEROOM", "Game room" },
        { "SETS_COMING_SOON", "More rooms soon!" },
        { "MENU_PLAY", "Play" },
        { "MENU_QUIT", "Quit" },
        { "MENU_QUIT_TITLE", "Leave the game?" },
        { "MENU_QUIT_TEXT", "Your progress is saved. The mouse will wait for you!" },
        { "MENU_PARTY", "Party" },
        { "MENU_OPTIONS", "Options" },
        // the options layer; LANGUAGE_NAME is each language's own name for itself
        { "OPTIONS_TITLE", "Options" },
        { "OPTIONS_MUSIC_ON", "Music on" },
        { "OPTIONS_MUSIC_OFF", "Music off" },
        { "OPTIONS_SOUND_ON", "Sound on" },
        { "OPTIONS_SOUND_OFF", "Sound off" },
        { "LANGUAGE_NAME", "English" },
        { "OPTIONS_RESET", "Reset" },
        { "OPTIONS_CONTACT", "Contact us" },
        { "OPTIONS_CREDITS", "Credits" },
        { "OPTIONS_PROGRESS", "Progress" },
        // {0} is the game's version, as the support asks for it
        { "OPTIONS_VERSION", "Version {0}" },
        // the credits: the team first, then what ships with the game under its own licence; {0} is a file's name
        { "CREDITS_TITLE", "Credits" },
        { "CREDITS_ROLE_GAME", "Game design and code" },
        { "CREDITS_ROLE_ART", "Pictures and animation" },
        { "CREDITS_ROLE_SOUND", "Sounds and music" },
        { "CREDITS_ROLE_LEVELS", "Levels" },
        { "CREDITS_NAME_TEAM", "The Scampion team" },
        { "CREDITS_ROLE_THANKS", "Thanks to" },
        { "CREDITS_NAME_THANKS", "Everyone who played the early builds, and the authors of the fonts, the sound font and the libraries below" },
        { "CREDITS_NOTICES", "What ships with the game" },
        { "CREDITS_CODE_LICENCE", "The game's licence" },
        { "CREDITS_FONTS", "Fonts" },
        { "CREDITS_FONT_LICENCE_QUICKSAND", "Quicksand: SIL Open Font License" },
        { "CREDITS_FONT_LICENCE_ANDIKA", "Andika: SIL Open Font License" },
        { "CREDITS_FONT_LICENCE_MOTOYA", "Motoya L Maruberi: Apache License 2.0" },
        { "CREDITS_SOUNDS", "Sounds, music and the sound font" },
        { "CREDITS_FILE_MISSING", "{0} is missing from this copy of the game." },
        { "CREDITS_THANK_YOU", "Thank you for playing!" },
        { "OPTIONS_RESET_DONE_TITLE", "A fresh start" },
        { "OPTIONS_RESET_DONE_TEXT", "Every set begins again at its first level. Your music, sound and language stay as they were." },
        { "OPTIONS_CONTACT_FAILED_TITLE", "No mail program" },
        { "OPTIONS_CONTACT_FAILED_TEXT", "This computer has no mail program to open. Write to us at {0}." },

        { "COMMON_OK", "OK" },
        { "COMMON_CANCEL", "Cancel" },
        { "GAME_PAUSED", "Paused" },
        { "GAME_BEST_SCORE", "Best score" },
        { "REWARD_YOUR_REWARD", "Your reward" },
        { "REWARD_LINE_ONE", "3 free helmets!" },
        { "REWARD_LINE_TWO", "A helmet saves the mouse from one hit" },
        { "REWARD_SINGLE_HELMET_LINE_ONE", "A free helmet!" },
        { "REWARD_SINGLE_HELMET_LINE_TWO", "It saves the mouse from one hit" },
        { "PUZZLE_MODE", "Puzzle mode" },
        { "LEVELS_PUZZLE_UNLOCKED", "Puzzle mode is unlocked: play each level again with only a few jumps!" },

        // the level selection's mode switch and the finale after a set's last level
        { "LEVELS_CASUAL", "Casual" },
        { "LEVELS_PUZZLE", "Puzzle" },
        { "LEVELS_CONGRATULATIONS", "Congratulations!" },
        { "LEVELS_FINISHED_ALL", "You have finished every level!" },
        { "LEVELS_TRY_THREE", "Now eat all 3 cheeses in every level" },
        { "LEVELS_TRY_PUZZLE", "Now try Puzzle mode: every level with only a few jumps" },
        { "LEVELS_STAY_TUNED", "You are a true cheese master. Stay tuned!" },
        { "LEVELS_NEW_LEVELS", "New levels" },
        { "LEVELS_COMING_SOON", "coming soon!" },

        // the hint after jumps that found nothing to land on, and what Puzzle mode asks of a player
        { "WRONG_JUMP_TITLE", "Nothing to jump to" },
        { "WRONG_JUMP_TEXT", "Tap when a surface faces the mouse across the gap" },
        { "INFO_CASUAL_LINE", "Jump all you like" },
        { "INFO_PUZZLE_LINE", "Only a few jumps" },
        { "INFO_PUZZLE_GOLDEN_DOOR", "Eat all three cheeses with a jump to spare to open the golden door" },

        // the first levels' lessons; "tap" is a click, a touch or the Space key alike
        { "GAME_TAP_TO_START_1", "Tap to start" },
        { "GAME_TAP_TO_START_2", "the mouse runs by itself" },
        // beside the Space key's chip before the run starts
        { "GAME_KEY_START", "start" },
        { "GAME_TAP_TO_JUMP_1", "Tap to jump" },
        { "GAME_TAP_TO_JUMP_2", "to the facing surface" },
        { "GAME_TOUCH_TO_GO_FAST_1", "Hold to go fast" },
        { "GAME_TOUCH_TO_GO_FAST_2", "turbo!" },
        { "GAME_JUMP_DETAILS_1", "The marker shows" },
        { "GAME_JUMP_DETAILS_2", "where a jump lands" },
        { "GAME_U_TURN_1", "Need to turn back?" },
        { "GAME_U_TURN_2", "a switch turns the mouse round" },

        // the first-meeting cards: a new thing's name-line, then what to do about it
        { "INTRO_TRAP_1", "Mousetrap!" },
        { "INTRO_TRAP_2", "Snap! Jump clear of it" },
        { "INTRO_CLEAVER_1", "A cleaver" },
        { "INTRO_CLEAVER_2", "It chops up and down: run past while it is down" },
        { "INTRO_CAT_1", "A cat!" },
        { "INTRO_CAT_2", "It prowls its shelf: never meet it" },
        { "INTRO_WIRE_1", "A live wire" },
        { "INTRO_WIRE_2", "It sparks on and off: cross while it is quiet" },
        { "INTRO_PORTAL_1", "A portal" },
        { "INTRO_PORTAL_2", "In one, out of its twin" },
        { "INTRO_SWITCH_1", "A switch" },
        { "INTRO_SWITCH_2", "It turns the mouse the way it points" },
        { "INTRO_BELT_1", "A belt" },
        { "INTRO_BELT_2", "Faster with it, slower against it" },
        { "INTRO_DIRECTIONAL_CHEESE_1", "A fussy cheese" },
        { "INTRO_DIRECTIONAL_CHEESE_2", "Eat it only from the side it faces" },
        { "INTRO_MOVING_CHEESE_1", "A cheese on legs" },
        { "INTRO_MOVING_CHEESE_2", "It runs off: catch it up" },
        { "INTRO_TIMED_CHEESE_1", "A ripe cheese" },
        { "INTRO_TIMED_CHEESE_2", "Eat it before its ring runs out and it rots" },
        { "INTRO_STACKED_CHEESE_1", "A stack of slices" },
        { "INTRO_STACKED_CHEESE_2", "One slice a visit: come back for more" },
        { "INTRO_FLIP_FLOP_CHEESE_1", "A flip-flop cheese" },
        { "INTRO_FLIP_FLOP_CHEESE_2", "Eat it from on top; a bump turns it over" },
        { "INTRO_GLASS_CHEESE_1", "A cheese under glass" },
        { "INTRO_GLASS_CHEESE_2", "Push it off a ledge to break the glass" },
        { "INTRO_TURBO_1", "Turbo" },
        { "INTRO_TURBO_2", "Hold it to run fast" },
        { "INTRO_HELMET_1", "The helmet" },
        { "INTRO_HELMET_2", "Put one on: it takes one hit for you" },
        { "INTRO_ON_YOUR_OWN_1", "No more marker" },
        { "INTRO_ON_YOUR_OWN_2", "You're on your own now: you've got this!" },
        // the seasons, as their sets are called on screen
        { "HALLOWEEN", "Halloween" },
        { "CHRISTMAS", "Christmas" },
        { "VALENTINE", "Valentine's Day" },
        { "SUMMER", "Summer" },
        // the card as a level starts, under the room's name; {0} is the level's number as the player counts, from 1
        { "GAME_LEVEL_NUMBER", "Level {0}" },
        // when the Puzzle jumps and the time after them are spent, just before the level starts again
        { "GAME_OUT_OF_JUMPS", "Out of jumps!" },
        { "GAME_OUT_OF_JUMPS_AGAIN", "Try again" },
        // the Valentine rose's first-meeting card: its name-line, then what to do about it
        { "INTRO_ROSE_1", "A rose" },
        { "INTRO_ROSE_2", "Take it first: only then does her door open" },
    }.ToFrozenDictionary(StringComparer.Ordinal);

    public const string DefaultLanguage = "en";

    /// <summary>The languages the language button goes through, in its order; translations add theirs here.</summary>
    public static IReadOnlyList<string> LanguageCodes { get; } = [DefaultLanguage];

    /// <summary>The code of the language on show.</summary>
    public string LanguageCode { get; set; } = DefaultLanguage;

    /// <summary>The current language's text for a term, or null when it has none.</summary>
    public Func<string, string?>? Localizer { get; set; }

    public string Get(string term)
    {
        var translated = Localizer?.Invoke(term);
        if (!string.IsNullOrEmpty(translated) && translated != term) return translated;
        return English.TryGetValue(term, out var text) ? text : term;
    }
}
