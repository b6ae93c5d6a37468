/*
 * Builds the server, schema migration included, then serves until shutdown.
 */
using Varnelo.Server;

var app = await ServerApp.BuildAsync(args);
await app.RunAsync();
