// A game server on the reference Socket.IO library. Prints its port, then obeys one command a line.
import { createServer } from "node:http";
import { createInterface } from "node:readline";
import { Server } from "socket.io";

const [token] = process.argv.slice(2);
const http = createServer();
const io = new Server(http, { pingInterval: 200 });
const sections = new Map();
let basic = { coin: 123, nick: "", avatar: 0, xp: 0, allStars: 0, countStarts: 0, shopBuy: 0, time: 0, day: 0 };

io.use((socket, next) => next(socket.handshake.query.token === token ? undefined : new Error("wrong token")));
io.on("connection", (socket) => {
  socket.emit("conected", { versionapk: "1.0.0" });
  socket.on("login", () => {
    const { allStars, countStarts, shopBuy, ...rest } = basic;
    socket.emit("login", { return: "ok", ...rest, allstars: allStars, countstars: countStarts, shopnvl: shopBuy });
  });
  socket.on("getPing", () => socket.emit("returnPing"));
  socket.on("sendSaveBasic", (values) => (basic = values));
  socket.on("sendSaveGeneral", ({ id, data }) => sections.set(id, data.split(",").map(Number)));
  socket.on("sendGetSave", ({ data }) => socket.emit("savegeneral", { result: 1, id: data, data: sections.get(Number(data)) ?? [] }));
});

const commands = {
  disconnect: () => io.disconnectSockets(),
  disconnectplayer: () => io.emit("disconnectplayer"),
  closeTransport: () => io.sockets.sockets.forEach((socket) => socket.conn.close()),
  die: () => process.exit(),
};
createInterface({ input: process.stdin })
  .on("line", (line) => commands[line]())
  .on("close", commands.die);
http.listen(0, "127.0.0.1", () => console.log(http.address().port));
