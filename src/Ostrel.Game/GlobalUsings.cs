global using Ostrel.Core;
