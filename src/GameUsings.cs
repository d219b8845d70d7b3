// The game's areas call one another in circles, so each sees them all.
global using Quillmoor.Ads;
global using Quillmoor.Analytics;
global using Quillmoor.Characters;
global using Quillmoor.Content;
global using Quillmoor.Core;
global using Quillmoor.Cutscenes;
global using Quillmoor.Economy;
global using Quillmoor.Events;
global using Quillmoor.Game;
global using Quillmoor.Match3.Board;
global using Quillmoor.Match3.Pieces;
global using Quillmoor.Match3.Presentation;
global using Quillmoor.Match3.Rules;
global using Quillmoor.Offers;
global using Quillmoor.Quests;
global using Quillmoor.Server;
global using Quillmoor.Services;
global using Quillmoor.Social;
global using Quillmoor.Tools;
global using Quillmoor.UI;
global using Quillmoor.World;

// The board's lock over a chip, rather than the threading one, which code names in full.
global using Lock = Quillmoor.Match3.Pieces.Lock;
