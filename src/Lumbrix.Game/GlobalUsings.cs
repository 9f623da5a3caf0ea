// The bottom kit (UI, art, sound, texts, shared flags and contracts) is what every area builds on.
global using Lumbrix.Game.kit;
