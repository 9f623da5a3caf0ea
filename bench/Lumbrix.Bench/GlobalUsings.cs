// The game's bottom kit: sounds, UI, shared flags and texts, used throughout.
global using Lumbrix.Game.kit;
