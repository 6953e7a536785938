// Plays a client's part against our server with the reference Socket.IO library. Prints "ready" once all has held.
import assert from "node:assert/strict";
import { randomUUID } from "node:crypto";
import { io } from "socket.io-client";

const [endpoint, token] = process.argv.slice(2);
const connect = (token) => io(endpoint, { query: { token }, transports: ["websocket"], reconnection: false, forceNew: true });
const next = (socket, event) => new Promise((resolve) => socket.once(event, resolve));

async function logIn(idplaygames) {
  const socket = connect(token);
  assert.deepEqual(await next(socket, "conected"), { versionapk: "1.0.0" });
  const ask = (event, argument, answer) => next(socket.emit(event, argument), answer);
  return { socket, ask, account: await ask("login", { idplaygames, iddispositivo: "device" }, "login") };
}

await next(connect("wrong"), "connect_error");

const first = await logIn("device");
assert.equal(first.account.coin, 5000);
first.socket.emit("sendSaveBasic", { coin: 1, nick: "Zé'; --", avatar: 2, xp: 3, allStars: 4, countStarts: 5, shopBuy: 3, time: 7, day: 8 });
first.socket.emit("sendSaveGeneral", { id: 4, data: "11,0,255" });
await first.ask("getPing", undefined, "returnPing");

const { socket, ask, account } = await logIn("profile");
assert.deepEqual(account, { return: 0, coin: 1, nick: "Zé'; --", avatar: 2, xp: 3, allstars: 4, countstars: 5, shopnvl: 3, time: 7, day: 8 });
assert.deepEqual(await ask("sendGetSave", { data: "4" }, "savegeneral"), { result: 1, id: 4, data: "11,0,255" });

const bought = `local:coins2000:${randomUUID()}`;
const verdict = async (id, token) => (await ask("sendAuthShop", { id, token }, "returnshop")).result;
assert.equal(await verdict("coins50000", bought), 0, "a token is for its own product");
assert.equal(await verdict("coins2000", "forged"), 0);
assert.equal(await verdict("coins2000", bought), 1);
assert.equal(await verdict("coins2000", bought), 0, "a token is good once");

console.log("ready");
await next(socket, "disconnect");
console.log("hung up");
process.exit();
