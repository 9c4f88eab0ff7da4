using System.Collections.Frozen;
using Scampion.Engine;

namespace Scampion.Localization;

/// <summary>
/// The game's words by term key. English is built in here, the one source of the vocabulary
/// (content/translations/en.json is written from it for translators); the other languages come from their
/// files under content/translations, and a term a language lacks falls back to English. One per world.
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
        // on the party scene's sign over a season whose levels are not in the game yet
        { "PARTY_SEASON_SOON", "Coming soon!" },
        // the controls screen; {0} the action, {1} the key or button pressed, {2} the other action it touched, {3} that one's bindings now
        { "OPTIONS_CONTROLS", "Controls" },
        { "CONTROLS_TITLE", "Controls" },
        { "CONTROLS_KEYBOARD", "Keyboard" },
        { "CONTROLS_GAMEPAD", "Gamepad" },
        { "CONTROLS_RESTORE", "Restore defaults" },
        { "CONTROLS_PAGE", "{0}/{1}" },
        { "CONTROLS_HINT", "Pick an action, then press its new key or gamepad button." },
        { "CONTROLS_LISTEN", "Press a key or a gamepad button for {0}... Esc cancels." },
        { "CONTROLS_CANCELLED", "Nothing changed." },
        { "CONTROLS_RESTORED", "Every control is back to its default." },
        { "CONTROLS_BOUND", "{0}: {1}" },
        { "CONTROLS_UNCHANGED", "{0} already has {1}." },
        { "CONTROLS_MOVED", "{0}: {1}, taken from {2}." },
        { "CONTROLS_SWAPPED", "{0}: {1}. It was {2}'s only one: {2} now has {3}." },
        { "CONTROLS_REFUSED", "{1} is {2}'s only one, and {0} has nothing {2} could take instead." },
        { "CONTROLS_RESERVED", "{1} stays the game's: Esc pauses, Tab moves between buttons, F3 shows the overlay." },
        { "CONTROLS_CONFLICT", "{0} does both {1} and {2}: give one of them another." },
        { "CONTROLS_ACTION_JUMP", "Jump" },
        { "CONTROLS_ACTION_TURBO", "Turbo" },
        { "CONTROLS_ACTION_PAUSE", "Pause, back" },
        { "CONTROLS_ACTION_RESTART", "Restart" },
        { "CONTROLS_ACTION_HELMET", "Helmet" },
        { "CONTROLS_ACTION_CONFIRM", "Confirm" },
        { "CONTROLS_ACTION_BACK", "Back" },
        { "CONTROLS_ACTION_MENUUP", "Menu up" },
        { "CONTROLS_ACTION_MENUDOWN", "Menu down" },
        { "CONTROLS_ACTION_MENULEFT", "Menu left" },
        { "CONTROLS_ACTION_MENURIGHT", "Menu right" },
        { "CONTROLS_ACTION_FULLSCREEN", "Fullscreen" },
        // the options' two cards of settings, and what they hold
        { "OPTIONS_DISPLAY_SOUND", "Display & sound" },
        { "OPTIONS_ASSISTS", "Assists" },
        { "SETTINGS_MUSIC_VOLUME", "Music volume" },
        { "SETTINGS_EFFECTS_VOLUME", "Effects volume" },
        { "SETTINGS_DISPLAY", "Display" },
        { "SETTINGS_WINDOWED", "Windowed" },
        { "SETTINGS_FULLSCREEN", "Fullscreen" },
        { "SETTINGS_BORDERLESS", "Borderless" },
        { "SETTINGS_VSYNC", "Vsync" },
        { "SETTINGS_FRAME_CAP", "Frame cap" },
        // {0} is a number of frames a second
        { "SETTINGS_FPS", "{0} fps" },
        { "SETTINGS_UNLIMITED", "Unlimited" },
        { "SETTINGS_ON", "On" },
        { "SETTINGS_OFF", "Off" },
        { "SETTINGS_LANDING_MARKER", "Landing marker always" },
        { "SETTINGS_REDUCED_FLASHING", "Reduced flashing" },
        { "SETTINGS_GAME_SPEED", "Game speed" },
        // {0} is a whole number of per cent
        { "SETTINGS_PERCENT", "{0} %" },
        { "SETTINGS_GAME_SPEED_NOTE", "Below 100 % a level earns no golden door and no leaderboard score." },
        // on the game-end screen of a run slowed by the game-speed assist; {0} is its per cent
        { "GAME_END_GAME_SPEED", "Game speed {0} %" },
        // the rest of the game's vocabulary: buttons, prompts and notices some screens show only now and then
        { "COMMON_YES", "Yes" },
        { "COMMON_NO", "No" },
        { "COMMON_PLAY", "Play" },
        { "COMMON_OPTIONS", "Options" },
        { "COMMON_ABOUT", "About" },
        { "COMMON_MORE_GAMES", "More games" },
        { "APPIRATER_TITLE", "Enjoying Scampion?" },
        { "APPIRATER_MESSAGE", "If the mouse made you smile, a kind review helps it find new friends!" },
        { "APPIRATER_YES", "Rate it" },
        { "APPIRATER_LATER", "Later" },
        { "APPIRATER_NO", "No, thanks" },
        { "EVERPLAY_WATCH_SHARE", "Watch and share your run" },
        { "EVERPLAY_WATCH_SHARE_MULT", "1" },
        { "HELMETS", "Helmets" },
        { "ICLOUD_KEEP_SYNC_TITLE", "Keep your progress in sync?" },
        { "ICLOUD_KEEP_SYNC_DESC", "Your progress can follow you to your other devices." },
        { "LEVELS_AS_SUFFIX", "levels" },
        { "LEVELS_NEW_LEVELS_SCALE", "1" },
        { "LEVELS_PUZZLE_LIMITED_JUMPS", "Limited jumps: think before you leap!" },
        { "LEVELS_PUZZLE_SCALE", "1" },
        { "LEVELS_PUZZLE_UNLOCKED_SCALE", "1" },
        { "LEVELS_THINK_TWICE", "Think twice, jump once!" },
        { "NOTIFICATION_TEXT_1", "The mouse misses you. Fancy a cheese?" },
        { "NOTIFICATION_TEXT_2", "Fresh cheese is waiting in the kitchen!" },
        { "NOTIFICATION_TEXT_3", "One more level? The mouse is ready!" },
        { "ON_TWITTER", "on Twitter" },
        { "OPTIONS_LANGUAGE", "Language" },
        { "OPTIONS_CONTACT_US", "Contact us" },
        { "OPTIONS_GAME_PROGRESS", "Game progress" },
        { "OPTIONS_ICLOUD_ON", "Sync on" },
        { "OPTIONS_ICLOUD_OFF", "Sync off" },
        { "OPTIONS_ICLOUD_ENABLE", "Turn sync on?" },
        { "OPTIONS_ICLOUD_ENABLE_DESC", "Your progress will be kept in sync between your devices." },
        { "OPTIONS_ICLOUD_DISABLE", "Turn sync off?" },
        { "OPTIONS_ICLOUD_DISABLE_DESC", "Your progress will stay on this device only." },
        { "OPTIONS_ICLOUD_UNAVAILABLE", "Sync unavailable" },
        { "OPTIONS_ICLOUD_UNAVAILABLE_DESC", "Sign in to your account to keep your progress in sync." },
        { "OPTIONS_RESET_GAME_ICLOUD", "Your progress on your other devices will be reset too." },
        { "OPTIONS_RESET_GAME_SUCCESSFUL", "The game has been reset." },
        { "OPTIONS_RESET_TUTORIALS", "Reset tutorials" },
        { "OPTIONS_RESET_TUTORIALS_SUCCESSFULLY", "The tutorials will show again." },
        { "OPTIONS_WATCH_INTRO", "Watch the intro" },
        { "PARTY", "Party" },
        { "PROMO_TEXT_NEW_SET", "A new room is open!" },
        { "PROMO_TEXT_NEW_SET_INFO", "Fresh levels and new cheeses are waiting for you." },
        { "REWARD_LINES_SCALE_MULT", "1" },
        { "SETS_CANT_WAIT", "Can't wait?" },
        { "SET_GARDEN", "Garden" },
        { "THANK_YOU_FOR_FOLLOWING", "Thank you for following us!" },
        { "TUTORIAL_TEXT", "Tap to jump to the facing surface" },
        { "VIDEO_FREE_HELMETS", "Free helmets" },
        { "VIDEO_WATCH_VIDEO", "Watch a video to get a free helmet" },
        // the games service's lists: each achievement's name and what earns it, and the boards' titles
        { "GAMES_EARNED", "Earned" },
        // the game end's counting caption: {0} is what is counted (cheese, jumps, time), {1} its amount
        { "GAME_END_CAPTION", "{0} ({1}) : " },
        { "GAME_END_CAPTION_TOTAL", "{0} : " },
        // a number of helmets other than the one and three the reward lines name; the plural forms split by |
        { "REWARD_HELMETS_COUNT", "{0} free helmet!|{0} free helmets!" },
        { "GAMES_TOTAL_SCORE", "Total score" },
        { "GAMES_CHEESE_STASH", "Cheese stash" },
        { "ACH_CHEESE_LOVER_NAME", "Cheese lover" },
        { "ACH_CHEESE_LOVER_TEXT", "Eat 50 cheeses" },
        { "ACH_CHEESE_PARTY_NAME", "Cheese party" },
        { "ACH_CHEESE_PARTY_TEXT", "Eat 250 cheeses" },
        { "ACH_CHEESEMONGER_NAME", "Cheesemonger" },
        { "ACH_CHEESEMONGER_TEXT", "Eat 1000 cheeses" },
        { "ACH_BOLT_NAME", "Bolt" },
        { "ACH_BOLT_TEXT", "Win a level in under 5 seconds" },
        { "ACH_HUNGRY_NAME", "Hungry" },
        { "ACH_HUNGRY_TEXT", "Win a level without eating a cheese" },
        { "ACH_LAZY_NAME", "Lazy" },
        { "ACH_LAZY_TEXT", "Win a level with exactly 3 jumps" },
        { "ACH_SHARP_NAME", "Sharp" },
        { "ACH_SHARP_TEXT", "Win a level with exactly 11 jumps" },
        { "ACH_HYPERACTIVE_NAME", "Hyperactive" },
        { "ACH_HYPERACTIVE_TEXT", "Jump 20 times in one level" },
        { "ACH_JUMPER_NAME", "Jumper" },
        { "ACH_JUMPER_TEXT", "Jump 1000 times" },
        { "ACH_HEAD_RUSH_NAME", "Head rush" },
        { "ACH_HEAD_RUSH_TEXT", "Change direction 200 times" },
        { "ACH_PAYBACK_NAME", "Payback" },
        { "ACH_PAYBACK_TEXT", "Knock out a cat with your helmet" },
        { "ACH_TERMINATOR_NAME", "Terminator" },
        { "ACH_TERMINATOR_TEXT", "Knock out 10 cats with your helmet" },
        { "ACH_FLASH_NAME", "Flash" },
        { "ACH_FLASH_TEXT", "Win a level on turbo from the first second to the door" },
        { "ACH_JUST_A_SPARK_NAME", "Just a spark" },
        { "ACH_JUST_A_SPARK_TEXT", "Touch a live wire 50 times" },
        { "ACH_CLUMSY_NAME", "Clumsy" },
        { "ACH_CLUMSY_TEXT", "Walk into a trap 250 times" },
        { "ACH_DUMMY_BOTS_NAME", "Dummy bots" },
        { "ACH_DUMMY_BOTS_TEXT", "Run into a cat 100 times" },
        { "ACH_BUSTED_NAME", "Busted" },
        { "ACH_BUSTED_TEXT", "Lose a level in its first 3 seconds" },
        { "ACH_BAD_LUCK_NAME", "Bad luck" },
        { "ACH_BAD_LUCK_TEXT", "Lose a level after eating all 3 cheeses" },
        { "ACH_CLEAN_KITCHEN_NAME", "Clean kitchen" },
        { "ACH_CLEAN_KITCHEN_TEXT", "Finish the last level of the Kitchen" },
        { "ACH_PERFECT_TRIP_NAME", "Perfect trip" },
        { "ACH_PERFECT_TRIP_TEXT", "Eat every cheese in the Kitchen" },
        { "ACH_STEALTH_NAME", "Stealth" },
        { "ACH_STEALTH_TEXT", "Finish the last level of the Living room" },
        { "ACH_CAT_TRAINER_NAME", "Cat trainer" },
        { "ACH_CAT_TRAINER_TEXT", "Eat every cheese in the Living room" },
        { "ACH_RUNNER_NAME", "Runner" },
        { "ACH_RUNNER_TEXT", "Finish the last level of the Fitness room" },
        { "ACH_GOLD_MEDAL_NAME", "Gold medal" },
        { "ACH_GOLD_MEDAL_TEXT", "Eat every cheese in the Fitness room" },
        { "ACH_HIGH_VOLTAGE_NAME", "High voltage" },
        { "ACH_HIGH_VOLTAGE_TEXT", "Finish the last level of the Garage" },
        { "ACH_WIZARD_NAME", "Wizard" },
        { "ACH_WIZARD_TEXT", "Eat every cheese in the Garage" },
        { "ACH_BRAINIAC_NAME", "Brainiac" },
        { "ACH_BRAINIAC_TEXT", "Win the golden door of Living room level 9" },
        { "ACH_PUZZLE_MASTER_NAME", "Puzzle master" },
        { "ACH_PUZZLE_MASTER_TEXT", "Win the golden door of Kitchen level 6" },
        { "ACH_DETECTIVE_NAME", "Detective" },
        { "ACH_DETECTIVE_TEXT", "Win a level in Puzzle mode" },
        { "ACH_CSI_KITCHEN_NAME", "CSI: Kitchen" },
        { "ACH_CSI_KITCHEN_TEXT", "Finish the Kitchen's last level in Puzzle mode" },
        { "ACH_CSI_LIVING_ROOM_NAME", "CSI: Living room" },
        { "ACH_CSI_LIVING_ROOM_TEXT", "Finish the Living room's last level in Puzzle mode" },
        { "ACH_CSI_FITNESS_ROOM_NAME", "CSI: Fitness room" },
        { "ACH_CSI_FITNESS_ROOM_TEXT", "Finish the Fitness room's last level in Puzzle mode" },
        { "ACH_CSI_GARAGE_NAME", "CSI: Garage" },
        { "ACH_CSI_GARAGE_TEXT", "Finish the Garage's last level in Puzzle mode" },
        { "ACH_GOLDEN_KITCHEN_NAME", "Golden kitchen" },
        { "ACH_GOLDEN_KITCHEN_TEXT", "Win every golden door of the Kitchen" },
        { "ACH_GOLDEN_LIVING_ROOM_NAME", "Golden living room" },
        { "ACH_GOLDEN_LIVING_ROOM_TEXT", "Win every golden door of the Living room" },
        { "ACH_GOLDEN_FITNESS_ROOM_NAME", "Golden fitness room" },
        { "ACH_GOLDEN_FITNESS_ROOM_TEXT", "Win every golden door of the Fitness room" },
        { "ACH_GOLDEN_GARAGE_NAME", "Golden garage" },
        { "ACH_GOLDEN_GARAGE_TEXT", "Win every golden door of the Garage" },
        { "ACH_THE_OLD_WAY_NAME", "The old way" },
        { "ACH_THE_OLD_WAY_TEXT", "Win a level with portals without using one" },
        { "ACH_BEAM_ME_UP_NAME", "Beam me up" },
        { "ACH_BEAM_ME_UP_TEXT", "Go through portals 200 times" },
        { "ACH_CSI_GAME_ROOM_NAME", "CSI: Game room" },
        { "ACH_CSI_GAME_ROOM_TEXT", "Finish the Game room's last level in Puzzle mode" },
        { "ACH_GOLDEN_GAME_ROOM_NAME", "Golden game room" },
        { "ACH_GOLDEN_GAME_ROOM_TEXT", "Win every golden door of the Game room" },
        { "ACH_GAMER_NAME", "Gamer" },
        { "ACH_GAMER_TEXT", "Finish the last level of the Game room" },
        { "ACH_WINNER_NAME", "Winner" },
        { "ACH_WINNER_TEXT", "Eat every cheese in the Game room" },
        // the sync folder of the game-progress options; {0} is the folder's path, or why a pasted one was refused
        { "OPTIONS_SYNC_FOLDER", "Sync folder" },
        { "OPTIONS_SYNC_PASTE", "Paste" },
        { "OPTIONS_SYNC_STOP", "Stop" },
        { "OPTIONS_SYNC_NONE", "No folder chosen: your progress stays on this computer. Copy the path of a folder that a sync service or another computer shares, then press Paste." },
        { "OPTIONS_SYNC_CHOSEN", "Your progress is merged with the copy in {0} when the game starts and when it closes." },
        { "OPTIONS_SYNC_REFUSED", "That folder cannot be used: {0}." },
        { "OPTIONS_SYNC_NO_PATH", "the clipboard holds no folder path" },
        { "OPTIONS_SYNC_NO_FOLDER", "there is no such folder" },
        { "OPTIONS_SYNC_BAD_PATH", "it is not a full folder path" },
        // an old version's data file that could not be taken over; {0} is the support's mail address
        { "LEGACY_ERROR_TITLE", "Error reading\nold data" },
        { "LEGACY_ERROR_TEXT", "\nPlease email {0} for support" },
        { "OPTIONS_LEGACY", "Old data" },
        { "OPTIONS_LEGACY_DONE_TITLE", "Old data" },
        { "OPTIONS_LEGACY_DONE_TEXT", "The progress, helmets and counters of the old version are yours now." },
        // the game end's camera button; {0} is where the picture was saved
        { "SHARE_TITLE", "Your result" },
        { "SHARE_SAVED", "A picture of it is saved as {0}" },
        { "SHARE_FAILED", "The picture could not be saved here." },
        // the Valentine rose's first-meeting card: its name-line, then what to do about it
        { "INTRO_ROSE_1", "A rose" },
        { "INTRO_ROSE_2", "Take it first: only then does her door open" },
        { "SETTINGS_GHOST", "Ghost of your best run" },
        { "SETTINGS_GHOST_AUTO", "After the kitchen" },
        { "SHOW_ME_THE_WAY", "Show me the way" },
        { "SHOW_ME_THE_WAY_ASK", "A ghost runs the level's way, each leap numbered. A win so shown earns no golden door." },
        { "GAME_END_HELPED", "Shown the way: no golden door this time" },
        { "LEVELS_BEST_RUN", "{0} s, jumps: {1}" },
        { "RETRY_HINT", "Tap or {0} to retry" },
    }.ToFrozenDictionary(StringComparer.Ordinal);

    public const string DefaultLanguage = "en";

    /// <summary>The languages the language button goes through, in its order.</summary>
    public static IReadOnlyList<string> LanguageCodes { get; } = ["en", "fr", "de", "it", "es", "pt", "tr", "ru", "ja"];

    /// <summary>The English text of every term: the table the translations follow, key for key.</summary>
    public static IReadOnlyDictionary<string, string> EnglishTexts => English;

    private TranslationTables _tables = TranslationTables.Empty;
    private IReadOnlyDictionary<string, string>? _current;
    private string _languageCode = DefaultLanguage;
    // one log line per language and term, however often a screen asks
    private readonly HashSet<(string Language, string Term)> _reportedMissing = new();

    /// <summary>The code of the language on show; setting it also sets the culture that cases and formats text.</summary>
    public string LanguageCode
    {
        get => _languageCode;
        set
        {
            _languageCode = string.IsNullOrEmpty(value) ? DefaultLanguage : value;
            Culture = LanguageCultures.For(_languageCode);
            _current = _tables.For(_languageCode);
        }
    }

    /// <summary>How the current language writes numbers and cases letters (Turkish dotted and dotless i, say).</summary>
    public System.Globalization.CultureInfo Culture { get; private set; } = LanguageCultures.For(DefaultLanguage);

    /// <summary>The translations read from the content folder; English needs none.</summary>
    public TranslationTables Tables
    {
        get => _tables;
        set
        {
            _tables = value ?? TranslationTables.Empty;
            _current = _tables.For(_languageCode);
        }
    }

    /// <summary>Words that take precedence over every table, or null (a test's own words for a term).</summary>
    public Func<string, string?>? Localizer { get; set; }

    /// <summary>Whether the term has English text (and so belongs to the game's vocabulary).</summary>
    public static bool IsKnown(string term) => English.ContainsKey(term);

    /// <summary>
    /// The current language's text for a term, with its escaped line breaks ("\n" as typed in a table) made
    /// real. A term the language lacks shows in English, said once in the log; a term without English shows
    /// as its key, so that it is seen.
    /// </summary>
    public string Get(string term)
    {
        ArgumentNullException.ThrowIfNull(term);
        string? text = Localizer?.Invoke(term);
        if (string.IsNullOrEmpty(text) || text == term) text = null;
        if (text == null && _languageCode != DefaultLanguage && _current != null && _current.TryGetValue(term, out var translated) && translated.Length > 0)
            text = translated;
        if (text == null)
        {
            if (!English.TryGetValue(term, out text)) text = term;
            else if (_languageCode != DefaultLanguage && _reportedMissing.Add((_languageCode, term)))
                Log.Warning($"translation: '{_languageCode}' has no text for '{term}'; showing the English");
        }
        return text.Contains("\\n", StringComparison.Ordinal) ? text.Replace("\\n", "\n", StringComparison.Ordinal) : text;
    }

    /// <summary>A term with its placeholders filled, numbers written the current language's way.</summary>
    public string Format(string term, params object?[] values) => string.Format(Culture, Get(term), values);

    /// <summary>A whole number as the current language groups its digits (12,345 / 12 345 / 12.345).</summary>
    public string Number(long value) => value.ToString("N0", Culture);

    /// <summary>A number with the given count of decimals and the current language's decimal separator.</summary>
    public string Decimal(double value, int decimals) => value.ToString("F" + decimals.ToString(System.Globalization.CultureInfo.InvariantCulture), Culture);

    /// <summary>
    /// A count with its word in the right plural form: the term holds the language's forms split by '|', in
    /// the order <see cref="PluralForms"/> numbers them, each with {0} where the number goes.
    /// </summary>
    public string Count(string term, long count)
    {
        var forms = Get(term).Split('|');
        int form = Math.Min(PluralForms.Of(_languageCode, count), forms.Length - 1);
        return string.Format(Culture, forms[form], Number(count));
    }

    /// <summary>Upper case by the current language's rules ("istanbul" is "İSTANBUL" in Turkish).</summary>
    public string ToUpper(string text) => Culture.TextInfo.ToUpper(text ?? "");

    /// <summary>
    /// Every word's first letter upper-cased and the rest lower-cased in the current culture, the text's very
    /// first letter too (a culture-blind first letter would write "Izmir" in Turkish); blanks stay as they are,
    /// and empty text is returned as it came.
    /// </summary>
    public string ToTitleCase(string? value)
    {
        if (string.IsNullOrEmpty(value)) return value ?? "";
        var chars = value.ToCharArray();
        var info = Culture.TextInfo;
        chars[0] = info.ToUpper(chars[0]);
        for (int i = 1; i < chars.Length; i++)
            chars[i] = char.IsWhiteSpace(chars[i - 1]) ? info.ToUpper(chars[i]) : info.ToLower(chars[i]);
        return new string(chars);
    }
}
